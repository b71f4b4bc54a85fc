using Trundel.Game.Core.Names;
using Trundel.Game.Career.Tables;
using Trundel.Game.Core.Loading;
using Trundel.Game.Core.Save;
using Trundel.Game.Core.Texts;
using Trundel.Platform.Storage;

namespace Trundel.Game.Career.Map;

/// <summary>
/// A gift on the map, after level <see cref="RewardLevel"/> − 1: passing that level earns its
/// diamonds, which the player opens on the map or the entry sequence opens after the level.
/// </summary>
public sealed class MapGift(GiftRow row, PlayerStore store, PlayerSession session, Action refreshTopBar)
{
    public int RewardLevel { get; } = row.Level;

    public int Diamonds { get; } = row.Diamonds;

    /// <summary>The rating request follows the gift's window.</summary>
    public bool AskRating { get; } = row.Rating;

    public bool IsActive { get; private set; }

    public GiftState State { get; private set; } = GiftState.Ahead;

    public GiftWindow? Window { get; set; }

    /// <summary>Shows the diamonds flying to the wallet.</summary>
    public Action? FlyDiamonds { get; set; }

    /// <summary>Raised when the state changes, for the gift's button.</summary>
    public event Action? Changed;

    /// <summary>Sets the gift's state from the levels passed; a collectable one becomes the sequence's gift.</summary>
    public void Set(HomeEntrySequence? sequence)
    {
        var saver = store.Record;
        var passed = session.CompletedLevels;
        var stage = saver.CurrentStage;
        var stars = stage >= 0 && stage < saver.PassedLevelsStars.Count ? saver.PassedLevelsStars[stage] : [];
        if (passed >= RewardLevel - 1 && stars.Count < RewardLevel) return;
        if (passed >= RewardLevel - 1 && stars[RewardLevel - 1] > 0)
        {
            var collectable = Preferences.HasKey(PreferenceKeys.LastGiftCollected)
                ? Preferences.GetInt(PreferenceKeys.LastGiftCollected) < RewardLevel
                : RewardLevel == passed + 1;
            IsActive = collectable;
            State = collectable ? GiftState.Collectable : GiftState.Collected;
            if (collectable && sequence is not null)
            {
                sequence.IsGift = true;
                sequence.Gift = this;
            }
        }
        else
        {
            IsActive = false;
            State = GiftState.Ahead;
        }
        Changed?.Invoke();
    }

    /// <summary>Pays the gift and opens its window; a gift already opened does nothing.</summary>
    public void StartWindow()
    {
        if (!IsActive) return;
        // The diamonds and the gift's mark reach the disk in one step: a program killed next
        // neither loses the diamonds nor pays the gift again.
        if (!store.Pay(() =>
        {
            store.Record.Diamonds += Diamonds;
            Preferences.SetInt(PreferenceKeys.LastGiftCollected, RewardLevel);
        })) return;
        IsActive = false;
        refreshTopBar();
        Window?.Show(Diamonds, AskRating);
        FlyDiamonds?.Invoke();
        State = GiftState.Collected;
        Changed?.Invoke();
    }
}
