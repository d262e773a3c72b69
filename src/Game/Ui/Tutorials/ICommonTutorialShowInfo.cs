namespace Quorvane.Game.Ui.Tutorials;

/// <summary>Which hint to show, and where. A zero vector leaves the hint's own value.</summary>
public interface ICommonTutorialShowInfo
{
    CommonTutorialPopupType TutorialType { get; }

    Vector2 OverrideSize { get; }

    Vector2 OverridePosition { get; }

    Vector3 OverrideWorldPosition { get; }
}
