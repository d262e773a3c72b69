namespace Quorvane.Game.Levels.Framework;

/// <summary>Places a level's child templates, once.</summary>
public sealed class CommonLevelChildLoader : Component
{
    [Authored]
    internal List<CommonChildTemplateInfo> _childTemplateInfos = [];

    private bool _isTemplatesLoaded;

    public void LoadTemplatesToLevel()
    {
        if (_isTemplatesLoaded)
            return;

        foreach (var (index, info) in _childTemplateInfos.Index())
        {
            if (info.Template.Exists())
                info.Template.Copy(info.Parent).Load(info);
            else
                Log.Info($"<color=red>Child template {index} of {Name} is missing</color>");
        }
        _isTemplatesLoaded = true;
    }

    /// <summary>Does nothing: the copies go when their level does.</summary>
    public void UnloadTemplatesFromLevel() { }
}
