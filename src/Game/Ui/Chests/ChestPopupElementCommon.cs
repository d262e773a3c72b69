namespace Quorvane.Game.Ui.Chests;

/// <summary>A piece of the chest popup that shows only in some of its states.</summary>
public sealed class ChestPopupElementCommon : Component
{
    [Authored]
    internal ChestPopupState _activeState;

    public void ApplyNewState(ChestPopupState state) => Object.SetActive((state & _activeState) != 0);
}
