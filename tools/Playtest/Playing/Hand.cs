using Quorvane.Engine.Ui.Pointers;

namespace Quorvane.Playtest.Playing;

/// <summary>A hand on the mouse: it takes time to get anywhere and never lands quite where it means to.</summary>
internal sealed class Hand(ScriptedPointer pointer, Skill skill, int seed)
{
    /// <summary>The share of the way left that it covers in a frame, and the most it covers in one.</summary>
    private const float Closing = 0.25f;
    private const float TopSpeed = 70;

    private const float NearEnough = 24;
    private const float EdgeMargin = 8;

    private readonly Random _chance = new(seed);
    private Vector2 _error;
    private float _lastClick = float.NegativeInfinity;

    public Skill Skill => skill;
    public bool IsDown { get; private set; }
    public bool MayClickAgain => Time.RealNow - _lastClick >= skill.TapInterval || Time.RealNow < _lastClick;

    /// <summary>Spends a frame moving towards the point, and tells whether it thinks it is there.</summary>
    public bool Approach(Vector2 point)
    {
        var wayLeft = point + _error - pointer.Position;
        var step = wayLeft.Normalised() * MathF.Min(wayLeft.Length() * Closing, TopSpeed);
        MoveBy(step);
        return (wayLeft - step).Length() < NearEnough;
    }

    /// <summary>Spends a frame on a move that is not aimed.</summary>
    public void MoveBy(Vector2 step) =>
        pointer.MoveTo(
            Vector2.Clamp(
                pointer.Position + step,
                new Vector2(EdgeMargin),
                VirtualScreen.Size - new Vector2(EdgeMargin)
            )
        );

    public void Rest(float seconds = HeadlessHost.FrameTime)
    {
        for (var frames = MathF.Round(seconds / HeadlessHost.FrameTime); frames > 0; frames--)
            MoveBy(Vector2.Zero);
    }

    public void Press()
    {
        if (IsDown)
            return;
        (IsDown, _lastClick) = (true, Time.RealNow);
        pointer.Press(pointer.Position);
    }

    public void Release()
    {
        if (!IsDown)
            return;
        IsDown = false;
        pointer.Release();
    }

    public void Click()
    {
        Release();
        Press();
        Release();
        Waver();
    }

    /// <summary>Takes its time to get exactly to the point, and clicks there.</summary>
    public void ClickAt(Vector2 point)
    {
        Release();
        Rest(skill.Reaction);
        _error = Vector2.Zero;
        while (!Approach(point)) { }
        pointer.MoveTo(point);
        Click();
    }

    /// <summary>Draws a new error of aim.</summary>
    public void Waver() => _error = new Vector2(Gaussian(), Gaussian()) * skill.Scatter;

    private float Gaussian() =>
        MathF.Sqrt(-2 * MathF.Log(1 - _chance.NextSingle())) * MathF.Cos(MathF.Tau * _chance.NextSingle());
}
