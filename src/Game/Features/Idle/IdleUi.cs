/*
 * Links the controller's cards to the card elements on screen. Create pairs them by position, Show
 * draws them all and starts listening for updates, and Hide stops listening. Later updates find
 * their element by card type.
 */
using Quorvane.Game.Ui.Screens;

namespace Quorvane.Game.Features.Idle;

/// <summary>Binds one card element per idle card and keeps them up to date while shown.</summary>
public sealed class IdleUi : ScreenComponent
{
    [Authored]
    internal List<IdleCardUi> idleCards = [];

    public override void Create()
    {
        var cards = IdleController.Instance.Cards;
        // The shorter list sets the end; a card left without an element is skipped in UpdateCards.
        for (var i = 0; i < cards.Count && i < idleCards.Count; i++)
            idleCards[i].InitCard(cards[i]);
    }

    public override void Show()
    {
        var controller = IdleController.Instance;
        // Catches up on changes made while hidden.
        UpdateCards([.. controller.Cards]);
        controller.UpdateCardsEvent -= UpdateCards;
        controller.UpdateCardsEvent += UpdateCards;
    }

    public override void Hide() => IdleController.Instance.UpdateCardsEvent -= UpdateCards;

    public void UpdateCards(IdleCard[] cards)
    {
        foreach (var card in cards)
            GetCardForType(card.staticData.type)?.UpdateCard();
    }

    public IdleCardUi? GetCardForType(string type) => idleCards.Find(card => card.CardData?.staticData.type == type);
}
