/*
 * Fills a character's slots with copies of template objects and empties them again. Looks are
 * broken down into elements, and each element goes to the generic SetSkin, which clears the slot,
 * copies the template to its points and hands the copies to the slot to own. Listeners learn of
 * changes through OnSkinContainerChanged.
 */
using Quorvane.Game.ResourcesFramework.Looks;

namespace Quorvane.Game.ResourcesFramework.SkinControllers;

/// <summary>Attaches copies of objects at a character's slots.</summary>
public sealed class CharacterObjectsSkinController : CharacterSkinControllerBase
{
    [Authored]
    internal List<ObjectSkinContainerInfo> _skinContainers = [];

    /// <summary>
    /// Raised after a slot is filled and after Clear or ClearAll, but not when SetSkin only empties
    /// a slot because the template is null.
    /// </summary>
    public event Action<ObjectSkinContainerInfo>? OnSkinContainerChanged;

    public IReadOnlyList<ObjectSkinContainerInfo> SkinContainers => _skinContainers;

    /// <summary>
    /// Gives the first slot of the type, so SetSkin fills just that one, whereas Clear and
    /// ClearSkinForType reach every slot of the type.
    /// </summary>
    public ObjectSkinContainerInfo? SkinElementForType(SkinType type) =>
        _skinContainers.Find(slot => slot.SkinType == type);

    public override void SetSkin(SkinInfo? skinInfo, bool shouldDisableOther)
    {
        base.SetSkin(skinInfo, shouldDisableOther);
        if (skinInfo is ObjectSkinInfo look)
            SetSkin(look.SkinElements);
    }

    public void SetSkin(List<ObjectSkinElement> elements)
    {
        // Each call empties its slot first, so of two elements with one type the later wins; slots
        // that no element names keep their objects.
        foreach (var element in elements)
            SetSkin(element.Type, element.SkinTemplate?.Transform);
    }

    /// <summary>Empties the slot, then puts a copy at each of its points. Gives the slot if it was filled.</summary>
    public ObjectSkinContainerInfo? SetSkin<T>(SkinType type, T? skinTemplate, Action<T>? createCallback = null)
        where T : Component
    {
        var slot = SkinElementForType(type);
        slot?.ClearAll(isDestroyImmediate: true);
        if (slot is null || skinTemplate is null)
            return null;

        foreach (var point in slot.SkinPoint)
        {
            var copy = skinTemplate.Copy(point);
            // Runs before Add, and so before Add initialises the copy's ICreatingSkinObject.
            createCallback?.Invoke(copy);
            slot.Add(copy.Object);
        }

        OnSkinContainerChanged?.Invoke(slot);
        return slot;
    }

    public void Clear(List<ObjectSkinElement> elements)
    {
        foreach (var slot in _skinContainers.Where(slot => elements.Exists(element => element.Type == slot.SkinType)))
            Clear(slot, isDestroyImmediate: true);
    }

    public void ClearAll(bool isDestroyImmediate) => _skinContainers.ForEach(slot => Clear(slot, isDestroyImmediate));

    /// <summary>Raises no event.</summary>
    public void ClearSkinForType(SkinType type)
    {
        foreach (var slot in _skinContainers.Where(slot => slot.SkinType == type))
            slot.ClearAll(isDestroyImmediate: true);
    }

    public override void Dispose()
    {
        base.Dispose();
        _skinContainers.ForEach(slot => slot.Dispose());
    }

    private void Clear(ObjectSkinContainerInfo slot, bool isDestroyImmediate)
    {
        slot.ClearAll(isDestroyImmediate);
        OnSkinContainerChanged?.Invoke(slot);
    }
}
