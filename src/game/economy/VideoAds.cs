using Trundel.Platform.Core;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Economy;

/// <summary>Rewarded videos and their grants; others learn through <see cref="OnRewardedWatched"/> that a reward has landed.</summary>
public sealed class VideoAds : Component
{
    private static readonly RunEvent<Action> rewardedWatched = new();

    /// <summary>A reward was granted (a video, or lives that came back), after the save.</summary>
    public static event Action OnRewardedWatched { add => rewardedWatched.Add(value); remove => rewardedWatched.Remove(value); }

    internal static void RaiseRewardedWatched() => rewardedWatched.Raise?.Invoke();
}
