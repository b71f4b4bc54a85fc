/*
 * Holds the developer keys 9 and D in a running game and checks that they act only when the debug
 * setting is "1"; unset or "0", the coins and the cup record stay as they were.
 */
using Trundel.Platform.Core;
using Trundel.Content;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Game.WorldCup;
using Trundel.Platform.Input;
using Trundel.Platform.Storage;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.WorldCup;

public sealed class DeveloperKeyTests
{
    [Theory]
    [InlineData(null, 0f, true)]
    [InlineData("0", 0f, true)]
    [InlineData("1", 3000f, false)]
    public void Held_9_and_D_add_coins_and_delete_the_cup_record_only_in_a_debug_run(string? debug, float coins, bool recordKept)
    {
        // The setting goes in through prepare.
        using var game = TestGame.AtHome(prepare: e => e.Host.Settings.Set(Trundel.Platform.Core.Debug.Setting, debug));
        game.Wait(0.5f);
        _ = game.Engine.Services.Get<GameManager>();
        // Any stored text will do, as the test looks only at whether the key is still there.
        Preferences.SetString(PreferenceKeys.CupRecord, "{}");
        var before = game.Record.Coins;
        game.Engine.Input.QueueKey(Key.Nine, true);
        game.Engine.Input.QueueKey(Key.D, true);
        game.Frames(3);
        game.Engine.Input.QueueKey(Key.Nine, false);
        game.Engine.Input.QueueKey(Key.D, false);
        game.Frames(2);
        Assert.Equal(recordKept, Preferences.HasKey(PreferenceKeys.CupRecord));
        // The 3000 coins are the total for the whole hold of three frames.
        Assert.Equal(before + coins, game.Record.Coins);
    }
}
