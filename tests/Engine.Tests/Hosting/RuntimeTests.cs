/*
 * Plays one small game alone, again after it, and twice at once on two threads, and requires equal
 * records. State that leaked between hosts, one after another or side by side, would show up as a
 * difference.
 */
using Quorvane.Engine.Tests.Scenes;

namespace Quorvane.Engine.Tests.Hosting;

public sealed class RuntimeTests
{
    [Fact]
    public void Games_in_one_process_do_not_see_each_other()
    {
        var alone = Play("Alone", () => { });
        Assert.Equal(alone, Play("After it", () => { }));

        // Both games wait here after a frame, so their 20 frames interleave instead of running one
        // whole game after the other.
        using var inStep = new System.Threading.Barrier(2);
        var sideBySide = new List<float>[2];
        var threads = Enumerable
            .Range(0, 2)
            .Select(i => new System.Threading.Thread(() => sideBySide[i] = Play($"Game {i}", inStep.SignalAndWait)))
            .ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        Assert.All(sideBySide, record => Assert.Equal(alone, record));
    }

    /// <summary>Notes, frame by frame, what another game would disturb: objects, assets, chance and time.</summary>
    private static List<float> Play(string name, Action afterFrame)
    {
        using var host = new HeadlessHost(seed: 7);
        // The key is the same in all games but the text differs, so a shared cache would record 0.
        List<float> record = [Assets.Once("Name", () => new TextAsset(name)).Text == name ? 1 : 0];
        for (var frame = 0; frame < 20; frame++)
        {
            SceneObject.Spawn(name).Add<Diarist>();
            host.Step();
            afterFrame();
            record.AddRange(SceneObject.FindAll<Diarist>().Count, Rng.Value, Time.Now);
        }
        return record;
    }
}
