/*
 * Dresses the skinned mesh slots of a character and ties new meshes to its own bones. SetSkin
 * records the look, finds an element for each slot by type and lets the slot apply it with the
 * bone map from AllBones. That map is built on first use, or during Initialize if so authored.
 */
using Quorvane.Game.ResourcesFramework.Looks;
using Quorvane.Game.Utilities.Skeletons;

namespace Quorvane.Game.ResourcesFramework.SkinControllers;

/// <summary>Dresses skinned meshes, binding each new mesh to this character's skeleton.</summary>
public sealed class CharacterSkinController : CharacterSkinControllerBase
{
    [Authored]
    internal bool _shouldCalculateBonesOnInitialize;

    [Authored]
    internal Transform _skeletonRoot = null!;

    [Authored]
    internal List<Transform> _ignoredBones = [];

    [Authored]
    internal List<SkinContainerInfo> _skinContainers = [];

    /// <summary>
    /// Built once and then reused, so bones added to the skeleton later are not in it.
    /// </summary>
    private Dictionary<string, Transform>? _allBones;

    public IReadOnlyList<SkinContainerInfo> SkinContainers => _skinContainers;
    public SkinInfo? CurrentSkinInfo { get; private set; }

    public IReadOnlyDictionary<string, Transform> AllBones =>
        _allBones ??= SkinnedMeshRendererUtils.GetBones(_skeletonRoot, _ignoredBones);

    public override void Initialize()
    {
        base.Initialize();
        if (_shouldCalculateBonesOnInitialize)
            _ = AllBones;
    }

    public override void SetSkin(SkinInfo? skinInfo, bool shouldDisableOther)
    {
        base.SetSkin(skinInfo, shouldDisableOther);
        CurrentSkinInfo = skinInfo;
        if (skinInfo is RendererSkinInfo look)
            SetSkin(look.SkinElements, shouldDisableOther);
    }

    public void SetSkin(List<RendererSkinElement> elements, bool shouldDisableOther)
    {
        foreach (var slot in _skinContainers)
        {
            var element = elements.Find(candidate => candidate.Type == slot.SkinType);
            // Switches the slot's whole object, while Apply sets only the renderer's Enabled;
            // without the flag an inactive object stays inactive.
            if (shouldDisableOther)
                slot.Renderer.Object.SetActive(element is not null);
            if (element is not null)
                slot.Apply(element, AllBones);
        }
    }

    /// <summary>Fills the slots of the element's type and leaves the others alone.</summary>
    public void SetSkin(RendererSkinElement element) => SetSkin([element], shouldDisableOther: false);

    /// <summary>
    /// Goes back to the last whole look: elements set through the other overloads are not recorded
    /// in CurrentSkinInfo, and slots it does not fill are switched off.
    /// </summary>
    public void RefreshSkin() => SetSkin(CurrentSkinInfo, shouldDisableOther: true);
}
