using Quorvane.Game.Core;
using Quorvane.Game.ResourcesFramework.Looks;

namespace Quorvane.Game.ResourcesFramework.SkinControllers;

/// <summary>Extra behaviour that a skin controller passes its calls on to.</summary>
public class CharacterSkinControllerImplementationBase : Component, IFullInititable
{
    public CharacterSkinControllerBase? SkinController { get; set; }

    public virtual void Initialize() { }

    public virtual void Dispose() { }

    public virtual void SetSkin(SkinInfo? skinInfo, bool shouldDisableOther) { }

    public virtual void ClearSkin() { }
}
