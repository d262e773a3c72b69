/*
 * Moves a camera rig towards a wanted position and rotation that are worked out anew on each
 * update from the follow target, the look target, the preset and the extra offsets.
 * SetNewCameraInfo changes the preset, and its tweens alter the stored offsets and speeds rather
 * than the transform, so following goes on during a switch. The update runs in the one frame pass
 * that the preset names, and shaking is added at its end. Until a preset is set, nothing moves and
 * no shake advances.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Tweens;
using Quorvane.Game.Core.Delays;
using Quorvane.Game.Core.Updates;
using Quorvane.Game.Utilities.Numbers;
using Quorvane.Game.Utilities.Tweening;

namespace Quorvane.Game.Levels.Cameras;

/// <summary>A camera rig that follows and looks with smoothing, switches between presets, zooms and shakes.</summary>
public sealed class CameraController : Component
{
    [Authored]
    internal bool shouldSetupOnCreate = true;

    [Authored]
    internal string defaultCameraType = CameraTypes.Empty;

    [Authored]
    internal Transform? defaultTarget;

    [Authored]
    internal Transform? defaultLookTarget;

    [Authored]
    internal VectorAxis defaultControlPositionAxis = VectorAxis.All;

    [Authored]
    internal VectorAxis defaultControlRotationAxis = VectorAxis.All;

    [Authored]
    internal CameraInfo[] cameraInfos = [];

    [Authored]
    internal Camera currentCamera = null!;

    [Authored]
    internal float lookTargetCorrectionOffset = 0.001f;

    [Authored]
    internal CameraShakeInfo defaultShakeInfo = CameraShakeInfo.Default;

    private CameraShakeInfo currentShakeInfo;
    private Action? shakeCallback;
    /// <summary>
    /// Stays true from Shake until BreakShake, so that the end of a shake is reported once after
    /// its time has run down.
    /// </summary>
    private bool isShake;

    private CameraInfo? currentCameraInfo;
    /// <summary>
    /// The preset before the current one, matched against the list in a preset's custom switch
    /// settings.
    /// </summary>
    private string? prevCameraType;
    private Transform? currentTarget;
    private Quaternion targetRotationOffset = Quaternion.Identity;
    /// <summary>
    /// Offset from the follow target before Scale. Tweens, Refresh and the CurrentTarget setter all
    /// write it, so the order of those calls decides which value stays.
    /// </summary>
    private Vector3 targetPositionOffset;
    private float currentFollowSpeed;
    private float currentLookSpeed;
    private Vector3 additionalForwardOffsetVector;
    private float additionalOffset;
    private bool useTargetForwardForPosition;

    private Routine? switchRoutine;
    private Tween? switchSizeTweener;
    private Tween? switchPositionTweener;
    private Tween? switchRotationTweener;
    private Tween? switchPositionFollowTweener;
    private Tween? switchRotationFollowTweener;

    public Camera CurrentCamera => currentCamera;

    public CameraInfo? CurrentCameraInfo => currentCameraInfo;

    public IReadOnlyList<CameraInfo> CameraInfos => cameraInfos;

    public Transform? CurrentLookTarget { get; set; }

    /// <summary>Whether to take the look target's rotation instead of looking at it.</summary>
    public bool UseLookForward { get; set; }

    public Vector3 AdditionalRotationOffset { get; set; }

    public Vector3 AdditionalPositionOffsetVector { get; set; }

    /// <summary>Multiplies the offset from the target.</summary>
    public float Scale { get; set; } = 1;

    public VectorAxis CurrentControlledPositionAxis { get; set; } = VectorAxis.All;

    public VectorAxis CurrentControlledRotationAxis { get; set; } = VectorAxis.All;

    public float CurrentFollowSpeed
    {
        get => currentFollowSpeed;
        set => currentFollowSpeed = value;
    }

    public float CurrentLookSpeed
    {
        get => currentLookSpeed;
        set => currentLookSpeed = value;
    }

    /// <summary>What it follows. Taking a new target does not move the camera.</summary>
    public Transform? CurrentTarget
    {
        get => currentTarget;
        set
        {
            currentTarget = value;
            // Solves the follow formula backwards so that the present place becomes the wanted
            // one: camera at 10, target at 4 and Scale 2 give 3, and 4 + 3 * 2 is 10 again. Scale
            // must not be zero here.
            targetPositionOffset = (Transform.Position - CurrentTargetPosition) / Scale;
        }
    }

    public Vector3 CurrentTargetPosition => currentTarget.Exists() ? currentTarget.Position : Vector3.Zero;

    /// <summary>Extra distance backwards, along the direction the camera has when this is set.</summary>
    public float AdditionalPositionOffset
    {
        get => additionalOffset;
        set
        {
            additionalOffset = value;
            // Worked out once, so turning the camera later does not turn this vector; set the
            // property again for that.
            additionalForwardOffsetVector = currentCamera.Transform.Forward * -value;
        }
    }

    /// <summary>Whether to stand behind the target's own forward direction.</summary>
    public bool UseTargetForwardForPosition
    {
        get => useTargetForwardForPosition;
        set
        {
            useTargetForwardForPosition = value;
            // Needs a preset, or Preset throws. The flag is stored first because
            // CalculatePositionOffset reads it.
            if (value)
                targetPositionOffset = CalculatePositionOffset(targetPositionOffset, Preset.SwitchAxis);
        }
    }

    public Vector3 Position
    {
        get => IsGlobal ? Transform.Position : Transform.LocalPosition;
        set
        {
            if (IsGlobal)
                Transform.Position = value;
            else
                Transform.LocalPosition = value;
        }
    }

    public Quaternion Rotation
    {
        get => IsGlobal ? Transform.Rotation : Transform.LocalRotation;
        set
        {
            if (IsGlobal)
                Transform.Rotation = value;
            else
                Transform.LocalRotation = value;
        }
    }

    /// <summary>The field of view, or the size of an orthographic camera.</summary>
    public float CameraSize
    {
        get => currentCamera.IsOrthographic ? currentCamera.OrthographicSize : currentCamera.FieldOfView;
        set
        {
            if (currentCamera.IsOrthographic)
                currentCamera.OrthographicSize = value;
            else
                currentCamera.FieldOfView = value;
        }
    }

    private CameraInfo Preset => currentCameraInfo ?? throw new InvalidOperationException($"{Name} has no preset yet.");

    /// <summary>
    /// World values are used until there is a preset.
    /// </summary>
    private bool IsGlobal => currentCameraInfo?.useGlobal ?? true;

    private Vector3 TargetPosition => CurrentTargetPosition + CalculatePositionOffset(targetPositionOffset) * Scale;

    /// <summary>
    /// Adds the angles axis by axis in degrees, which is not the same as multiplying the two
    /// rotations.
    /// </summary>
    private Quaternion TargetRotationOffset =>
        Rotations.Euler(targetRotationOffset.ToEuler() + AdditionalRotationOffset);

    private Quaternion TargetRotation =>
        CurrentLookTarget.Exists() ? Rotations.Euler(TargetLookRotation(CurrentLookTarget)) : TargetRotationOffset;

    public void Initialize() { }

    public void Dispose()
    {
        switchRoutine?.Stop();
        switchPositionTweener?.Kill();
        switchRotationTweener?.Kill();
        switchSizeTweener?.Kill();
    }

    /// <summary>Switches to the first preset of this name; with none, nothing happens and nobody is called back.</summary>
    public void SetNewCameraInfo(
        string type,
        Action? switchCallback = null,
        Action? setupCallback = null,
        bool isForce = false
    )
    {
        if (Array.Find(cameraInfos, preset => preset.Type == type) is { } info)
            SetNewCameraInfo(info, switchCallback, setupCallback, isForce);
    }

    /// <summary>
    /// Switches to a preset. The set-up callback may choose targets after the old ones are dropped. A forced switch
    /// has no tweens, but the camera still travels at its speeds unless it is refreshed.
    /// </summary>
    public void SetNewCameraInfo(
        CameraInfo info,
        Action? switchCallback = null,
        Action? setupCallback = null,
        bool isForce = false
    )
    {
        // Must be read before the current preset is replaced. On the first switch there is none,
        // and the older value is kept.
        prevCameraType = currentCameraInfo?.Type ?? prevCameraType;
        currentCameraInfo = info;
        // Runs before either kind of switch calls the set-up callback, so what that callback sets
        // is not wiped.
        ResetDefault();

        if (isForce)
            SwitchAtOnce(info, switchCallback, setupCallback);
        else
            SwitchSmoothly(info, switchCallback, setupCallback);
    }

    /// <summary>Jumps to where the preset wants the camera.</summary>
    public void Refresh()
    {
        if (currentCameraInfo is null)
            return;

        targetPositionOffset = currentCameraInfo.PositionOffset;
        // Position goes before rotation, because the look direction is measured from where the
        // transform stands.
        Position = TargetPosition;
        targetRotationOffset = Rotations.Euler(currentCameraInfo.Angle);
        Rotation = TargetRotation;
    }

    public void ResetDefault()
    {
        CurrentLookTarget = null;
        UseLookForward = false;
        // Goes through the property so that the stored vector becomes zero along with the number.
        AdditionalPositionOffset = 0;
        AdditionalPositionOffsetVector = Vector3.Zero;
        useTargetForwardForPosition = false;
        CurrentControlledPositionAxis = defaultControlPositionAxis;
    }

    public void Shake(Action? callback = null) => Shake(defaultShakeInfo, callback);

    /// <summary>
    /// Starts moving the camera at the next update. A shake already running is replaced together
    /// with its callback, which is then not called.
    /// </summary>
    public void Shake(CameraShakeInfo shakeInfo, Action? callback = null)
    {
        isShake = true;
        currentShakeInfo = shakeInfo;
        shakeCallback = callback;
    }

    /// <summary>
    /// Ends the shake and calls back, both when asked from outside and when UpdateShake finds the
    /// time used up. The duration of -1 with isShake off makes UpdateShake do nothing until the
    /// next Shake.
    /// </summary>
    public void BreakShake()
    {
        var callback = shakeCallback;
        isShake = false;
        currentShakeInfo.Duration = -1;
        callback?.Invoke();
        shakeCallback = null;
    }

    /// <summary>
    /// Works apart from the preset switch, which neither stops this tween nor lends it its unscaled
    /// time. A forced call sets the size and calls back before it returns.
    /// </summary>
    public void SwitchSize(TweenInfo tweenInfo, Action? callback = null, bool isForce = false)
    {
        if (isForce)
        {
            CameraSize = tweenInfo.Value;
            callback?.Invoke();
            return;
        }

        switchSizeTweener?.Kill();
        switchSizeTweener = Tween
            .To(() => CameraSize, size => CameraSize = size, tweenInfo.Value, tweenInfo.Duration)
            .SetEase(tweenInfo.Curve)
            .SetTarget(this)
            .OnComplete(callback);
    }

    /// <summary>Tweens the offset to the preset's; a negative duration means the preset's own.</summary>
    public void SwitchPositionOffset(float switchDuration = -1)
    {
        switchPositionTweener?.Kill();
        // The end offset is computed here once, so extra offsets or a target direction that change
        // during the tween do not move its end. A duration of 0 is passed on as it is.
        var tween = Tween.To(
            () => targetPositionOffset,
            offset => targetPositionOffset = offset,
            CalculatePositionOffset(Preset.PositionOffset, Preset.SwitchAxis),
            switchDuration < 0 ? Preset.switchDuration : switchDuration
        );
        switchPositionTweener = AsPartOfSwitch(tween, Preset.SwitchPositionCurve);
    }

    public Vector3 CalculatePositionOffset(Vector3 offset, VectorAxis axis) =>
        CalculatePositionOffset(offset).CorrectAxis(axis);

    /// <summary>
    /// With the target's forward in use, only the height and the length of the offset count: (0, 3,
    /// -4) has length 5, so with an extra distance of 2 the camera is wanted 3 up and 7 behind the
    /// target. Otherwise the offsets are simply added, and AdditionalPositionOffsetVector counts in
    /// that case alone.
    /// </summary>
    public Vector3 CalculatePositionOffset(Vector3 offset) =>
        useTargetForwardForPosition && currentTarget.Exists()
            ? new Vector3(0, offset.Y, 0)
                - currentTarget.Forward * (offset.Length() + additionalForwardOffsetVector.Length())
            : offset + additionalForwardOffsetVector + AdditionalPositionOffsetVector;

    protected override void OnCreated()
    {
        ResetDefault();
        if (!shouldSetupOnCreate)
            return;

        CurrentTarget = defaultTarget;
        CurrentControlledRotationAxis = defaultControlRotationAxis;

        // A switch drops the look target, so the default one is given in its set-up.
        CurrentLookTarget = defaultLookTarget;
        SetNewCameraInfo(defaultCameraType, setupCallback: () => CurrentLookTarget = defaultLookTarget);
        // These two keep the stance the rig was placed in when no preset has the default name.
        // With a preset, Refresh replaces them at once and jumps to its place.
        targetRotationOffset = Rotation;
        targetPositionOffset = Position - CurrentTargetPosition;
        Refresh();
    }

    protected override void OnFrame() => UpdateIn(FrameUpdateType.Default);

    protected override void OnLateFrame() => UpdateIn(FrameUpdateType.Late);

    protected override void OnPhysicsStep()
    {
        // Both deltas are Time.Delta here, so the preset's unscaled flags have no effect in this
        // pass.
        if (currentCameraInfo?.UpdateType == FrameUpdateType.Fixed)
            UpdateCamera(Time.Delta, Time.Delta);
    }

    private static float FrameDelta(bool isUnscaled) => isUnscaled ? Time.RealDelta : Time.Delta;

    private void UpdateIn(FrameUpdateType pass)
    {
        if (currentCameraInfo?.UpdateType == pass)
            UpdateCamera(FrameDelta(Preset.IsUnscaleFollowTime), FrameDelta(Preset.IsUnscaleLookTime));
    }

    private void UpdateCamera(float followDelta, float lookDelta)
    {
        // Limits the step of an unusually long or short frame.
        if (Preset.ShouldClampDeltaTime)
        {
            followDelta = Preset.ClampFollowDeltaTime.Clamp(followDelta);
            lookDelta = Preset.ClampLookDeltaTime.Clamp(lookDelta);
        }

        // Covers a share of the remaining way, so the camera slows as it nears: a delta of 0.02 at
        // speed 5 goes a tenth of it. The position must come first, since the target rotation is
        // measured from it.
        Position = Vectors.Lerp(Position, TargetPosition, followDelta * currentFollowSpeed);
        Rotation = Rotations.Slerp(Rotation, TargetRotation, lookDelta * currentLookSpeed);
        UpdateShake();
    }

    /// <summary>
    /// Throws the camera off its place, and the following in later updates pulls it back. With a
    /// duration of 0.2 and updates of 0.06 seconds, four updates throw it, leaving -0.04, and the
    /// fifth calls BreakShake.
    /// </summary>
    private void UpdateShake()
    {
        if (currentShakeInfo.Duration > 0)
        {
            var delta = FrameDelta(currentShakeInfo.IsUnscale);
            Transform.LocalPosition += Rng.InsideUnitSphere * currentShakeInfo.Amount;
            currentShakeInfo.Duration -= delta;
            currentShakeInfo.Amount = MathF.Max(0, currentShakeInfo.Amount - delta * currentShakeInfo.DecreaseFactor);
        }
        else if (isShake)
        {
            BreakShake();
        }
    }

    /// <summary>
    /// Copying the target's rotation leaves the preset's angle out. Looking at the target adds that
    /// angle on top of the look direction, and AdditionalRotationOffset counts in both cases.
    /// </summary>
    private Vector3 TargetLookRotation(Transform lookTarget) =>
        UseLookForward
            ? lookTarget.Euler.CorrectAxis(CurrentControlledRotationAxis) + AdditionalRotationOffset
            : Rotations.Look(LookDirection(lookTarget)).ToEuler().CorrectAxis(CurrentControlledRotationAxis)
                + TargetRotationOffset.ToEuler();

    private Vector3 LookDirection(Transform lookTarget)
    {
        var direction = lookTarget.Position - Transform.Position;
        // A zero vector has no direction to build a rotation from, so a tiny backward one takes
        // its place.
        return direction.IsEquals(Vector3.Zero) ? direction + Vectors.Back * lookTargetCorrectionOffset : direction;
    }

    private void SwitchAtOnce(CameraInfo info, Action? switchCallback, Action? setupCallback)
    {
        // Comes first because setting CurrentTarget in it rewrites the position offset, which must
        // end up as the preset's.
        setupCallback?.Invoke();
        TakePresetSpeeds();
        targetRotationOffset = Rotations.Euler(info.Angle);
        targetPositionOffset = info.PositionOffset;
        switchCallback?.Invoke();
    }

    private void SwitchSmoothly(CameraInfo info, Action? switchCallback, Action? setupCallback)
    {
        // Stopping the routine drops the Finish of a switch still under way, so its callback is
        // not called. The position tween is missing here because SwitchPositionOffset kills it
        // itself.
        switchRoutine?.Stop();
        switchRotationTweener?.Kill();
        switchPositionFollowTweener?.Kill();
        switchRotationFollowTweener?.Kill();

        var custom = info.SwitchSettings;
        // Custom speeds hold only during the switch; SettleSpeeds then brings in the preset's own.
        var isCustom = prevCameraType is not null && custom.PrevCameraTypes?.Contains(prevCameraType) == true;
        (currentFollowSpeed, currentLookSpeed, var duration) = isCustom
            ? (custom.SwitchFollowSpeed, custom.SwitchLookSpeed, custom.SwitchDuration)
            : (info.FollowSpeed, info.LookSpeed, info.switchDuration);

        // Runs after the speeds are chosen, so it may override them, and before the offset tweens,
        // so they reckon with the targets it sets.
        setupCallback?.Invoke();
        currentCamera.IsOrthographic = info.IsOrtographic;
        SwitchPositionOffset(duration);
        SwitchRotationOffset(duration);

        // The timer uses the same clock as the tweens, so that both end together.
        switchRoutine = info.UseUnscaledSwitch ? this.AfterReal(duration, Finish) : this.After(duration, Finish);

        // Calls back when the speeds begin to settle, not when they have settled.
        void Finish()
        {
            SettleSpeeds();
            switchRoutine = null;
            switchCallback?.Invoke();
        }
    }

    private void SwitchRotationOffset(float duration)
    {
        // Both ends are fixed at the start; clamping keeps a curve that overshoots from turning
        // past the preset's angle.
        var (from, to) = (targetRotationOffset, Rotations.Euler(Preset.Angle));
        var tween = Tween.Between(
            0,
            1,
            duration,
            t => targetRotationOffset = Quaternion.Lerp(from, to, Scalar.Clamp01(t))
        );
        switchRotationTweener = AsPartOfSwitch(tween, Preset.SwitchRotationCurve);
    }

    private void SettleSpeeds()
    {
        var duration = Preset.SmoothSpeedsChangeDurationAfterSwitch;
        if (duration == 0)
        {
            // Without a settling time, the preset's speeds are taken one frame later.
            this.AfterFrames(1, TakePresetSpeeds);
            return;
        }

        var follow = Tween.To(
            () => currentFollowSpeed,
            speed => currentFollowSpeed = speed,
            Preset.FollowSpeed,
            duration
        );
        var look = Tween.To(() => currentLookSpeed, speed => currentLookSpeed = speed, Preset.LookSpeed, duration);
        switchPositionFollowTweener = AsPartOfSwitch(follow, Preset.SmoothSpeedsChangeCurve);
        switchRotationFollowTweener = AsPartOfSwitch(look, Preset.SmoothSpeedsChangeCurve);
    }

    private void TakePresetSpeeds() => (currentFollowSpeed, currentLookSpeed) = (Preset.FollowSpeed, Preset.LookSpeed);

    private Tween AsPartOfSwitch(Tween tween, Curve curve) =>
        tween.SetEase(curve).SetUnscaled(Preset.UseUnscaledSwitch).SetTarget(this);
}
