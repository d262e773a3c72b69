using Quorvane.Game.Features.ChestRoom;
using Quorvane.Play.Tests.Payments;
using ExampleScene = Quorvane.Play.Tests.Examples.Examples;

namespace Quorvane.Play.Tests.Keeping;

/// <summary>A kill at any moment after the chest room charges its keys or pays a prize keeps the change whole, or none of it.</summary>
public class ChestRoomKeepingTests
{
    public enum Paying
    {
        /// <summary>The keys that opening the room takes.</summary>
        Keys,

        /// <summary>The prize of a chest opened in the room.</summary>
        Prize,
    }

    [Theory]
    [InlineData(Paying.Keys)]
    [InlineData(Paying.Prize)]
    public void The_chest_room_keeps_its_keys_and_prizes_whenever_the_game_is_killed(Paying way)
    {
        using var game = ExampleScene.Start();
        game.Click(ExampleScene.Controls._findKeyButton);
        game.RunFor(6f);
        KillMoments? moments = null;
        var before = Wallet.HeldAndShown(game);
        if (way == Paying.Keys)
            moments = KillMoments.From(game);
        game.Click(ExampleScene.Menu.chestRoomButton);
        var room = ExampleScene.Shown<ExampleChestRoomScreen>(game);
        if (way == Paying.Prize)
        {
            before = Wallet.HeldAndShown(game);
            moments = KillMoments.From(game);
            var chest = room.Elements[0];
            game.Click(chest.Button);
            game.RunUntil(() => chest.IsOpened);
        }
        game.RunFor(6f);
        var after = Wallet.HeldAndShown(game);
        Assert.NotEqual(before, after);

        moments!.AssertEachLoadsBeforeOrAfter(before, after, ExampleScene.StartOn, Wallet.HeldAndShown);
    }
}
