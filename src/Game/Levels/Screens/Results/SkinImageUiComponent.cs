using Quorvane.Engine.Graphics;
using Quorvane.Engine.Ui;
using Quorvane.Game.ResourcesFramework.ProgressSkins;
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Levels.Screens.Results;

/// <summary>Shows a picture for the kind of skin that the player is working towards.</summary>
public sealed class SkinImageUiComponent : ScreenComponent
{
    [Authored]
    internal Image _skinImage = null!;

    [Authored]
    internal List<SkinImageInfo> _infos = [];

    public override void Initialize(ScreenBaseShowInfo? info)
    {
        if (info is IUiProgressSkinInfo { Reward: { } reward })
            _skinImage.Sprite = _infos.Find(picture => picture.Type == reward.SkinType)?.SkinSprite;
    }

    /// <summary>A kind of skin and its picture.</summary>
    public sealed record SkinImageInfo(string Type, Sprite SkinSprite);
}
