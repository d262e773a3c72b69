using Quorvane.Game.Core;
using Quorvane.Game.ResourcesFramework.Looks;

namespace Quorvane.Game.ResourcesFramework.SkinControllers;

/// <summary>Makes a skin's look visible. Its owner initialises it before the first skin and disposes it at the end.</summary>
public class CharacterSkinControllerBase : Component, IFullInititable
{
    [Authored]
    internal CharacterSkinControllerImplementationBase? _implementation;

    private bool _hasImplementation;

    public CharacterSkinControllerImplementationBase? Implementation => _implementation;

    private CharacterSkinControllerImplementationBase? RunningImplementation =>
        _hasImplementation ? _implementation : null;

    public virtual void Initialize()
    {
        _hasImplementation = _implementation.Exists();
        RunningImplementation?.SkinController = this;
        RunningImplementation?.Initialize();
    }

    public virtual void Dispose() => RunningImplementation?.Dispose();

    /// <param name="skinInfo">The look; one of a kind that the controller does not know is ignored.</param>
    /// <param name="shouldDisableOther">Switches off the renderer slots that the look does not fill.</param>
    public virtual void SetSkin(SkinInfo? skinInfo, bool shouldDisableOther) =>
        RunningImplementation?.SetSkin(skinInfo, shouldDisableOther);

    public virtual void ClearSkin() => RunningImplementation?.ClearSkin();
}
