namespace Quorvane.Engine.Tweens;

/// <summary>Evaluates the standard eases. Each family is given by its "in" form; the other two mirror it.</summary>
public static class Easing
{
    private const float BackOvershoot = 1.70158f;
    private const int FormsInAFamily = 3;

    /// <summary>Progress at the share <paramref name="t"/> of the time: exactly 0 at 0 and 1 at 1.</summary>
    public static float Evaluate(this Ease ease, float t)
    {
        if (t is <= 0 or >= 1)
            return Scalar.Clamp01(t);
        if (ease is Ease.Unset or Ease.Linear or Ease.Custom)
            return t;
        if (ease >= Ease.Flash)
            return Flash(ease, t);

        var form = (ease - Ease.InSine) % FormsInAFamily;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease family, float t) =>
        family switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InExpo => MathF.Pow(2, 10 * t - 10),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InElastic => -MathF.Pow(2, 10 * t - 10) * MathF.Sin((10 * t - 10.75f) * MathF.Tau / 3),
            Ease.InBack => t * t * ((BackOvershoot + 1) * t - BackOvershoot),
            _ => 1 - OutBounce(1 - t),
        };

    // Four parabolas, each a quarter as high as the one before.
    private static float OutBounce(float t)
    {
        var x = t * 2.75f;
        var (centre, floor) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return floor + (x - centre) * (x - centre);
    }

    // There, back and there again.
    private static float Flash(Ease ease, float t)
    {
        var swing = 1 - MathF.Abs(t * 3 % 2 - 1);
        return ease == Ease.Flash ? swing : (Ease.InQuad + (ease - Ease.InFlash)).Evaluate(swing);
    }
}
