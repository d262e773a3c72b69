namespace Quorvane.Game.Core.Remote;

/// <summary>The answer of the country lookup; the fields are named as in its JSON.</summary>
public sealed class GeoDataInfo
{
    public const string SuccessResult = "success";

    [Authored]
    public string? status;

    [Authored]
    public string? country;

    public bool IsSuccess => status == SuccessResult;

    public override string ToString() => $"Country: {country}, Success: {IsSuccess}";
}
