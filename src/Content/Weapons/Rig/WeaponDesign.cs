using Quorvane.Content.Screens.Play;
using Quorvane.Engine.Graphics;
using Quorvane.Game.Levels.Settings;
using Quorvane.Game.ResourcesFramework.Looks;
using Quorvane.Game.ResourcesFramework.Skins;
using Quorvane.Game.ResourcesFramework.Skins.Kinds;
using Quorvane.Game.Weapons;

namespace Quorvane.Content.Weapons.Rig;

/// <summary>
/// All that sets one hand-held weapon apart. Its template, shop model, picture and skin are made from this, once a run.
/// </summary>
/// <param name="name">The template's name and the skin's id; saves and levels know the weapon by it.</param>
/// <param name="title">What the player reads.</param>
public sealed class WeaponDesign(string name, string title)
{
    public const float HideSeconds = 0.25f;

    private const int PictureSize = 384;

    public string Name => name;

    /// <summary>Puts the pieces on an object, laid out as <see cref="GunParts"/> says.</summary>
    public required Action<SceneObject> Model { get; init; }

    /// <summary>Makes the weapon's component, with what only it has. The rig fills in the rest.</summary>
    public required Func<WeaponRig, WeaponBase> Mechanism { get; init; }

    /// <summary>How far along the bore the muzzle is.</summary>
    public required float Length { get; init; }

    /// <summary>From the player's eye to the start of the line of fire, above the grip.</summary>
    public Vector3 Position { get; init; } = new(0.05f, -0.27f, 0.8f);

    /// <summary>Where the right hand is; none for a weapon that brings its own.</summary>
    public Vector3? Grip { get; init; } = new(0f, -0.115f, -0.018f);

    /// <summary>Where the left hand carries the weapon, if it does.</summary>
    public Vector3? Support { get; init; }

    /// <summary>How far the model is turned from the line of fire, so that its outline shows.</summary>
    public float CantDegrees { get; init; } = 10f;

    public Recoil Recoil { get; init; } = Recoil.Light;

    public float ShowSeconds { get; init; } = 0.35f;

    /// <summary>Metres that its shots, or its stream, carry. Default 60.</summary>
    public float Reach { get; init; } = 60f;

    /// <summary>What the player has to do to get it.</summary>
    public SkinProgressInfo Unlock { get; init; } = new(SkinGetType.PercentProgress, 100);

    /// <summary>Whether the view turns to the nearest enemy while it is held.</summary>
    public bool IsFocusTarget { get; init; } = true;

    public WeaponInfo Info => Assets.Once($"{name}Info", () => new InfoShelf(Describe())).Info;

    /// <summary>The weapon as one of the guns that a player can own.</summary>
    public WeaponSkinReward Skin =>
        Assets.Once<WeaponSkinReward>($"{name}Skin", skin => Dress(skin, SkinTypes.Weapons));

    /// <summary>The weapon as one of the swords that a player can own.</summary>
    public SwordSkinReward SwordSkin =>
        Assets.Once<SwordSkinReward>($"{name}Skin", skin => Dress(skin, SkinTypes.Swords));

    public Template Template => Assets.Template(name, root => WeaponRig.Build(root, this));

    /// <summary>The weapon alone, with its middle at the origin.</summary>
    public Template ShopModel =>
        Assets.Template(
            $"{name}ShopModel",
            root =>
            {
                var model = root.AddChild(WeaponMotions.Model);
                Model(model);
                var pieces = model.GetAllInChildren<MeshRenderer>().Select(piece => piece.Bounds);
                model.Transform.LocalPosition = -pieces.Aggregate((all, piece) => all.Including(piece)).Centre;
            }
        );

    public Sprite Picture =>
        Assets.Once(
            $"{name}Picture",
            () => new Sprite(new ModelPicture(PictureSize, PictureSize, () => ShopModel.Root))
        );

    private WeaponInfo Describe() =>
        new()
        {
            WeaponTemplate = Template.Require<WeaponBase>(),
            WeaponShopTemplate = ShopModel.Root.Transform,
            Position = Position,
            ShowWeaponTime = ShowSeconds,
            HideWeaponTime = HideSeconds,
            IsFocusTarget = IsFocusTarget,
        };

    private void Dress<THandler>(SkinRewardSOBase<THandler, WeaponSkinInfo> skin, string kind)
        where THandler : SkinsResourcesHandler<THandler>, new()
    {
        skin._skin = new SkinValue(name);
        skin._skinName = title;
        skin._skinType = kind;
        skin._uiElement = WeaponChoice.Card;
        skin._sprite = skin._inactiveSprite = Picture;
        skin._skinGetInfos = [Unlock];
        skin._skinInfo.WeaponInfo = Info;
    }

    private sealed class InfoShelf(WeaponInfo info) : Asset
    {
        public WeaponInfo Info => info;
    }
}
