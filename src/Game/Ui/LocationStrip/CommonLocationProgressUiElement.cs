/*
 * Dresses a tile from two authored lists. Initialize looks up the level's type for the badge and
 * the extra height, gets the progress state from the base class, and hands that state's look and
 * the height to ApplyProgress. The strip initializes its tiles again at each show, so a new look
 * has to replace what the last one set.
 */
using Quorvane.Engine.Animation;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;
using Quorvane.Game.Levels.Locations;
using Quorvane.Game.Utilities.Objects;

namespace Quorvane.Game.Ui.LocationStrip;

/// <summary>A level's tile, with a badge for its type and a look for whether it is done, next or still ahead.</summary>
public sealed class CommonLocationProgressUiElement : CommonLocationProgressUiElementBase
{
    [Authored]
    internal List<ElementLevelInfo> _elementLevelInfos = [];

    [Authored]
    internal List<ElementProgressInfo> _elementProgressInfos = [];

    [Authored]
    internal SceneObject _levelImageRoot = null!;

    [Authored]
    internal Image _levelImage = null!;

    [Authored]
    internal Image _mainImage = null!;

    [Authored]
    internal Animator _mainImageAnimator = null!;

    public override void Initialize(CommonLevelInfo levelInfo, int index)
    {
        var level = _elementLevelInfos.Find(info => info.LevelType == levelInfo.Type);
        // A type without an entry, or one without a sprite, hides the badge; a missing entry also
        // adds no height.
        _levelImageRoot.SetActive(level?.LevelImageSprite is not null);
        _levelImage.Sprite = level?.LevelImageSprite;

        var type = CurrentProgressType(index);
        // A state without an entry leaves the main image, its animator and the switched objects as
        // they were.
        if (_elementProgressInfos.Find(info => info.ProgressType == type) is { } progress)
            ApplyProgress(progress, level?.AdditionalHeight ?? 0f);
    }

    private void ApplyProgress(ElementProgressInfo progress, float levelHeight)
    {
        _mainImage.Color = progress.ImageColor;
        // A state without an Image keeps the sprite that the tile already has.
        _mainImage.Sprite = progress.Image ?? _mainImage.Sprite;
        _mainImageAnimator.Enabled = progress.ProgressType == ProgressType.Current;

        // The objects of all states go off before this state's go on, so an object listed under
        // several states ends up on.
        foreach (var info in _elementProgressInfos)
            ObjectsSwitcher.Switch(false, info.EnabledObjects);
        ObjectsSwitcher.Switch(true, progress.EnabledObjects);

        var rect = _mainImage.RectTransform;
        rect.AnchoredPosition = rect.AnchoredPosition with { Y = progress.AncoredHeightOffset };
        // The sum replaces the height, so repeated calls do not make the tile grow: 20 for the
        // level and 100 for the state give 120.
        rect.SizeDelta = rect.SizeDelta with { Y = levelHeight + progress.AdditionalHeight };
    }

    /// <summary>What a level's type adds to its tile.</summary>
    public sealed class ElementLevelInfo
    {
        [Authored]
        public string LevelType = "";

        [Authored]
        public Sprite? LevelImageSprite;

        [Authored]
        public float AdditionalHeight;
    }

    /// <summary>A tile's look in one state of progress.</summary>
    public sealed class ElementProgressInfo
    {
        [Authored]
        public ProgressType ProgressType;

        [Authored]
        public Color ImageColor = Color.White;

        [Authored]
        public Sprite? Image;

        [Authored]
        public SceneObject[] EnabledObjects = [];

        [Authored]
        public float AdditionalHeight;

        [Authored]
        public float AncoredHeightOffset;
    }
}
