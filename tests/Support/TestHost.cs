namespace Quorvane.Testing;

/// <summary>A headless run that fails its test if an error was logged and not expected.</summary>
public class TestHost(Catalogue? catalogue = null, int seed = 1, string? dataFolder = null, Action? prepare = null)
    : HeadlessHost(catalogue, seed, dataFolder, prepare)
{
    /// <summary>Steps until the condition holds, and fails if it does not within this many real seconds.</summary>
    public void RunUntil(
        Func<bool> condition,
        float seconds = 10,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string text = ""
    ) => Assert.True(TryRunUntil(condition, seconds), $"Still false after {seconds} s: {text}");

    /// <summary>Fails unless an error with this text was logged; takes all such errors and gives their number.</summary>
    public int ExpectError(string text)
    {
        var count = LogEntries.RemoveAll(entry => entry.Level == LogLevel.Error && entry.Message.Contains(text));
        Assert.True(count > 0, $"No error was logged with: {text}");
        return count;
    }

    public override void Dispose()
    {
        base.Dispose();
        GC.SuppressFinalize(this);
        if (Errors.Any())
            Assert.Fail($"Errors were logged:\n{string.Join("\n", Errors.Distinct().Take(5))}");
    }
}
