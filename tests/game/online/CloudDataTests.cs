/*
 * Checks how the player's save is copied to the server and compared with the local one. SaveData
 * and UploadNow send the record through a FakeBackend, which holds each upload until the test
 * answers it, so the tests decide when an upload ends and how. A stored answer brings the revision
 * that the next upload names as the one it replaces; a failed one leaves the revision as it was.
 */
using Trundel.Game.Core.Save;
using Trundel.Game.Online;
using Trundel.Game.Online.Backend;
using Trundel.Platform.Backend;
using Trundel.Protocol;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Online;

/// <summary>The cloud copy's uploads: one at a time with the revision it replaces, every change reaching the server, the sync test both ways.</summary>
public sealed class CloudDataTests
{
    /// <summary>
    /// Registers the backend before the store is fetched and its cloud copy started, so uploads go
    /// to the fake. The caller owns the returned game and has to dispose it, hence the using in
    /// each test.
    /// </summary>
    private static (TestGame Game, PlayerStore Store, FakeBackend Backend) Started()
    {
        var game = TestGame.Empty();
        var backend = new FakeBackend();
        game.Engine.Services.Register<IBackend>(backend);
        var store = game.Engine.Services.Get<PlayerStore>();
        store.Start();
        store.StartCloudCopy();
        return (game, store, backend);
    }

    private static float SavedCoins((DataUpdateRequest Request, Action<BackendAnswer<DataUpdateReply>> Answer) upload) =>
        CloudSaveRecord.Read(upload.Request.Data[DataKeys.Save], out _)!.Coins;

    [Fact]
    public void A_change_made_during_an_upload_is_sent_next_with_the_new_revision()
    {
        var (game, store, backend) = Started();
        using var _ = game;
        store.Record.Coins = 10;
        store.SaveData();
        store.Record.Coins = 20;
        store.SaveData();
        // The save with 20 coins is held back while the first upload is unanswered.
        Assert.Single(backend.Saves);

        // The answer itself sends the waiting change, within this call, so the second upload can
        // be read straight after it.
        FakeBackend.Stored(backend.Saves[0], revision: 1);

        Assert.Equal(2, backend.Saves.Count);
        Assert.Equal(20, SavedCoins(backend.Saves[1]));
        Assert.Equal(1, backend.Saves[1].Request.Revisions![DataKeys.Save]);
        FakeBackend.Stored(backend.Saves[1], revision: 2);
        Assert.False(store.PlayData!.IsChanged);
        // With nothing changed since the last stored upload, a save sends nothing.
        store.SaveData();
        Assert.Equal(2, backend.Saves.Count);
    }

    [Fact]
    public void An_upload_asked_for_during_another_is_confirmed_only_once_the_state_of_that_moment_is_stored()
    {
        var (game, store, backend) = Started();
        using var _ = game;
        var confirmed = new List<bool>();
        store.Record.Coins = 10;
        store.SaveData();
        store.Record.Coins = 30;
        store.PlayData!.UploadNow(confirmed.Add);

        FakeBackend.Stored(backend.Saves[0], revision: 1);
        // The first upload carried 10 coins, not the 30 present when UploadNow was called, so
        // storing it confirms nothing yet.
        Assert.Empty(confirmed);
        Assert.Equal(30, SavedCoins(backend.Saves[1]));
        FakeBackend.Stored(backend.Saves[1], revision: 2);
        Assert.Equal([true], confirmed);
        Assert.Equal(2, store.PlayData.Revision);

        // UploadNow sends even without a change, unlike SaveData, and passes a failure on as
        // false.
        store.PlayData.UploadNow(confirmed.Add);
        backend.Saves[2].Answer(BackendAnswer<DataUpdateReply>.Failed(ErrorCodes.NoAnswer, "no answer"));
        Assert.Equal([true, false], confirmed);
    }

    [Fact]
    public void A_refused_upload_stays_changed_for_the_next_save()
    {
        var (game, store, backend) = Started();
        using var _ = game;
        store.Record.Diamonds = 5;
        store.SaveData();
        backend.Saves[0].Answer(BackendAnswer<DataUpdateReply>.Failed(ErrorCodes.StaleRevision, "stale"));
        Assert.True(store.PlayData!.IsChanged);
        store.SaveData();
        Assert.Equal(2, backend.Saves.Count);
        // No upload has been stored yet, so the retry still names revision 0.
        Assert.Equal(0, backend.Saves[1].Request.Revisions![DataKeys.Save]);
    }

    [Fact]
    public void New_stars_alone_are_uploaded()
    {
        var (game, store, backend) = Started();
        using var _ = game;
        // Coins and diamonds stay untouched, so the stars alone have to mark the record as
        // changed.
        store.Record.PassedLevelsStars[0].Add(3);
        store.SaveData();
        Assert.Single(backend.Saves);
        Assert.Equal(3, CloudSaveRecord.Read(backend.Saves[0].Request.Data[DataKeys.Save], out var error)!.GetTotalStars());
    }

    [Fact]
    public void Items_owned_on_one_side_only_are_out_of_sync_either_way()
    {
        var (game, store, _) = Started();
        using var __ = game;
        var cloud = store.PlayData!;
        cloud.Assign(CloudCopy.From(store.Record), 1);
        Assert.True(cloud.IsSyncWithLocalProgress());

        var cloudOnly = CloudCopy.From(store.Record);
        // The boots are added to the copy only. CloudCopy.From has to give it lists of its own, or
        // the record would gain them too and the two would still match.
        cloudOnly.Custom.BootsOwned.Add(4);
        cloud.Assign(cloudOnly, 1);
        Assert.False(cloud.IsSyncWithLocalProgress());

        store.Record.PlayerCustomization.BootsOwned.Add(4);
        Assert.True(cloud.IsSyncWithLocalProgress());
        store.Record.PlayerCustomization.BallsOwned.Add(2);
        Assert.False(cloud.IsSyncWithLocalProgress());
    }

    [Fact]
    public void Stars_moved_between_levels_with_the_same_total_are_in_sync()
    {
        var (game, store, _) = Started();
        using var __ = game;
        store.Record.PassedLevelsStars = [[0, 3, 1]];
        var moved = CloudCopy.From(store.Record);
        // Both sides add up to 4 stars (0 + 3 + 1 and 0 + 1 + 3); the comparison goes by the
        // total, not level by level.
        moved.Progress.Worlds[0].Stars = [0, 1, 3];
        store.PlayData!.Assign(moved, 1);
        Assert.True(store.PlayData.IsSyncWithLocalProgress());
    }
}
