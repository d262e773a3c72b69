/*
 * Gives each popup state its own bit, so that an element's mask can name several: Closed with
 * ClosedRepeat is 1 + 8 = 9.
 */
namespace Quorvane.Game.Ui.Chests;

[Flags]
public enum ChestPopupState
{
    None = 0,
    Closed = 1,
    Opening = 2,
    Rewarding = 4,
    ClosedRepeat = 8,
    Finish = 16,
}
