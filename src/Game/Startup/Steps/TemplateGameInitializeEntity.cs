namespace Quorvane.Game.Startup.Steps;

/// <summary>Creates the managers of a template that the step refers to.</summary>
public sealed class TemplateGameInitializeEntity : TemplateGameInitializeEntityBase
{
    [Authored]
    internal Template _template = null!;

    public override string LoadingInfo => _template.Name;

    public override async Task Load()
    {
        await LoadTemplate(_template);
        await base.Load();
    }
}
