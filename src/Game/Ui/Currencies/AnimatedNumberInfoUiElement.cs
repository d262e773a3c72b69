/*
 * Runs one use of a pooled floating number. The spawner places it with SetupForTransform, then
 * Initialize fills in the text and plays the animation from the start pose to the target pose.
 * When that ends, the caller's callback runs and Dispose sends the object back by the route that
 * the pool type selects.
 */
using Quorvane.Game.Ui.Dynamics;
using Quorvane.Game.Ui.Texts;
using Quorvane.Game.Utilities.Lists;
using Quorvane.Game.Utilities.Pools;
using Quorvane.Game.Utilities.Pools.Optimized;

namespace Quorvane.Game.Ui.Currencies;

/// <summary>A floating number that plays its animation and goes back to its pool.</summary>
public class AnimatedNumberInfoUiElement : Component, IUnorderedListElement, IOptimizedPoolEntity
{
    [Authored]
    internal TextUniversal _text = null!;

    /// <summary>
    /// With the default format, "50" is shown as "-50".
    /// </summary>
    [Authored]
    internal string _textFormat = "-{0}";

    [Authored]
    internal DynamicUiElement _dynamicUiElement = null!;

    [Authored]
    internal PoolType _poolType;

    public int ListIndex { get; set; }

    public void SetupForTransform(Transform root)
    {
        // Scale and rotation may be left over from an earlier use. The position is copied once, so
        // the number does not follow the root afterwards.
        Transform.LocalScale = Vector3.One;
        Transform.LocalRotation = Quaternion.Identity;
        Transform.Position = root.Position;
    }

    public virtual void Initialize(string text, Color color, Action? callback = null)
    {
        _text.Color = color;
        _text.Text = string.Format(_textFormat, text);
        _dynamicUiElement.StartAnimation(
            AnimationTargetValueType.Start,
            AnimationTargetValueType.Target,
            () =>
            {
                callback?.Invoke();
                Dispose();
            }
        );
    }

    /// <summary>Returns the number to its pool; the callback of an unfinished animation never runs.</summary>
    public virtual void Dispose()
    {
        // Completing the animation here would run its end handler, which calls Dispose again.
        _dynamicUiElement.StopAnimating(isComplete: false);
        if (_poolType == PoolType.Optimized)
            OptimizedPoolUtils.ReturnToOptimizedPool(this);
        else if (_poolType == PoolType.Default)
            PoolManager.Instance.ReturnToPool(Object);
    }

    public virtual void SwitchPoolObjectActivity(bool isActive) { }

    protected override void OnCreated() => _dynamicUiElement.Setup();
}
