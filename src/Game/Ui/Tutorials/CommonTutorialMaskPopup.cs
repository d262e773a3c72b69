/*
 * Finds the authored hint for the requested type, puts its sprite on the mask and places the
 * cut-out, then switches on the pieces that go with it. The request may override the hint's size
 * and position. All hints are switched off before a new one is chosen and again on hiding, so at
 * most the chosen entry's pieces are switched on.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;
using Quorvane.Game.Ui.Screens;
using Quorvane.Game.Ui.Switchables;
using Quorvane.Game.Utilities.Behaviours;

namespace Quorvane.Game.Ui.Tutorials;

/// <summary>Darkens the screen but for a cut-out over what the player must touch.</summary>
public sealed class CommonTutorialMaskPopup : PopupBase
{
    [Authored]
    internal RectTransform _maskPoint = null!;

    [Authored]
    internal Image _maskImage = null!;

    [Authored]
    internal AttachedObject _backgroundAttacher = null!;

    [Authored]
    internal List<TutorialInfos> _infos = [];

    public override void Initialize(ScreenBaseShowInfo? data)
    {
        base.Initialize(data);
        if (data is not ICommonTutorialShowInfo request)
            return;

        HideHints();
        // The first entry of the requested type wins. With none, the popup closes rather than
        // leave the player behind a mask without a hint.
        if (_infos.Find(info => info.Type == request.TutorialType) is not { } hint)
        {
            ClosePopup();
            return;
        }

        _maskImage.Sprite = hint.Sprite;
        // The additional rects get the same anchors, size and position as the mask point, so they
        // lie over the cut-out.
        foreach (var rect in hint.AdditionalTransforms.Prepend(_maskPoint))
            hint.Place(rect, request);
        hint.Switchable.SwitchActivity(true);
        // Comes last, when the rects have their final places.
        _backgroundAttacher.Refresh();
    }

    protected override void Hide()
    {
        base.Hide();
        HideHints();
    }

    private void HideHints()
    {
        foreach (var info in _infos)
            info.Switchable.SwitchActivity(false);
    }

    /// <summary>One hint: its cut-out, and the pieces that show with it.</summary>
    public sealed class TutorialInfos
    {
        [Authored]
        public CommonTutorialPopupType Type;

        [Authored]
        public Vector2 Position;

        /// <summary>
        /// Both anchors default to the parent's centre, so Position is then an offset from there
        /// and Size is the full size.
        /// </summary>
        [Authored]
        public Vector2 AnchorMin = new(0.5f);

        [Authored]
        public Vector2 AnchorMax = new(0.5f);

        [Authored]
        public Vector2 Size;

        [Authored]
        public Sprite? Sprite;

        [Authored]
        public SwitchableUiElementBase Switchable = null!;

        [Authored]
        public List<RectTransform> AdditionalTransforms = [];

        internal void Place(RectTransform rect, ICommonTutorialShowInfo request)
        {
            rect.AnchorMin = AnchorMin;
            rect.AnchorMax = AnchorMax;
            // The vector is compared as a whole: a zero override keeps a Size of (200, 100), but
            // an override of (300, 0) replaces both parts.
            rect.SizeDelta = request.OverrideSize == Vector2.Zero ? Size : request.OverrideSize;
            rect.AnchoredPosition = request.OverridePosition == Vector2.Zero ? Position : request.OverridePosition;
            // Set after the anchored position because it moves the same rect: a world position,
            // when given, wins over both other positions.
            if (request.OverrideWorldPosition != Vector3.Zero)
                rect.Position = request.OverrideWorldPosition;
        }
    }
}
