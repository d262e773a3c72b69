/*
 * Equips an enemy with its authored armour as soon as the skin controller is initialised.
 * Initialize needs SkinController to be set beforehand and acts only on a
 * CharacterObjectsSkinController. It has that controller create each look's objects, reads them
 * back from the slot and passes each one to Equip.
 */
using Quorvane.Game.Characters.Armor;
using Quorvane.Game.Characters.Enemies;
using Quorvane.Game.ResourcesFramework.Looks;
using Quorvane.Game.ResourcesFramework.Skins.Kinds;

namespace Quorvane.Game.ResourcesFramework.SkinControllers;

/// <summary>Puts an enemy's armour on, whatever the player owns.</summary>
public sealed class CharacterSkinObjectImplementation : CharacterSkinControllerImplementationBase
{
    [Authored]
    internal Enemy _character = null!;

    [Authored]
    internal List<ArmorSkinReward> _armorSkinRewards = [];

    private CharacterObjectsSkinController? _objectSkinController;

    public override void Initialize()
    {
        if (SkinController is not CharacterObjectsSkinController controller)
            return;

        // Stays null for another kind of controller, which makes Dispose do nothing.
        _objectSkinController = controller;
        controller.OnSkinContainerChanged += ObjectSkinControllerOnOnSkinContainerChanged;
        foreach (var look in _armorSkinRewards.Select(reward => reward.TypedSkinInfo))
        {
            controller.SetSkin(look, shouldDisableOther: true);
            // Only the first element's type is read back, and a look without elements throws here;
            // a type without a slot yields no pieces.
            foreach (var piece in controller.SkinElementForType(look.SkinElements[0].Type)?.CreatedObjects ?? [])
                Equip(piece.Require<ArmorComponent>(), look);
        }
    }

    public override void Dispose() =>
        _objectSkinController?.OnSkinContainerChanged -= ObjectSkinControllerOnOnSkinContainerChanged;

    // A slot that changes later, when a piece is knocked off, needs nothing of the wearer.
    private static void ObjectSkinControllerOnOnSkinContainerChanged(ObjectSkinContainerInfo slot) { }

    /// <summary>
    /// The wearer, the placement and the look are all set before Initialize, so that it can rely on
    /// them. If several pieces are shields, the last one becomes the enemy's ShieldComponent.
    /// </summary>
    private void Equip(ArmorComponent armor, ArmorSkinInfo look)
    {
        armor.Character = _character;
        if (look.UseCustomTransform)
        {
            armor.Transform.LocalPosition = look.LocalPosition;
            armor.Transform.LocalEuler = look.LocalRotation;
            armor.Transform.LocalScale = look.LocalScale;
        }

        armor.ArmorSkinInfo = look;
        armor.Initialize();
        if (armor.Type == ArmorType.Shield)
            _character.ShieldComponent = armor;
    }
}
