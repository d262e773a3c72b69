/*
 * Loads the linked asset, then passes it to the inherited LoadTemplate, which copies it and
 * creates its managers. A link that yields anything but a template, null included, is logged and
 * fails the step before base.Load.
 */
using Quorvane.Game.Core.AssetLinks;

namespace Quorvane.Game.Startup.Steps;

/// <summary>Creates the managers of a template that the step first has to load.</summary>
public sealed class AssetGameInitializeEntity : TemplateGameInitializeEntityBase
{
    [Authored]
    internal ResourceAssetLink _asset = new();

    public override string LoadingInfo => _asset.Name;

    public override async Task Load()
    {
        await _asset.LoadAsyncTask();
        if (_asset.LoadedAsset is not Template template)
        {
            Log.Error("Asset is empty in " + Name);
            Fail("its link leads to no template.");
            return;
        }

        await LoadTemplate(template);
        await base.Load();
    }
}
