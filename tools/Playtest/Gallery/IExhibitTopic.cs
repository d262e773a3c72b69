namespace Quorvane.Playtest.Gallery;

/// <summary>The exhibits of one topic. The gallery finds every class that implements this.</summary>
internal interface IExhibitTopic
{
    /// <summary>Asked for while no game runs: templates and assets may be touched only inside a set-up.</summary>
    IEnumerable<Exhibit> Exhibits { get; }
}
