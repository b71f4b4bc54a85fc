using Trundel.Content.Sounds.Synthesis;
using Trundel.Platform.Audio;
using Trundel.Platform.Core;

namespace Trundel.Content.Sounds;

/// <summary>Registers every sound of the game as a resource; each is synthesised once per process and shared by every run.</summary>
internal static class SoundKit
{
    private static readonly Dictionary<string, Lazy<AudioClip>> clips = Make(new Dictionary<string, Func<Rendered>>
    {
        [SoundNames.Shoot] = MatchSounds.Kick,
        [SoundNames.Kick] = MatchSounds.FarKick,
        [SoundNames.GoalkeeperCatch] = MatchSounds.Catch,
        [SoundNames.Whistle] = MatchSounds.Whistle,
        [SoundNames.BallHitBar] = MatchSounds.Crossbar,
        [SoundNames.Post] = MatchSounds.Post,
        [SoundNames.BallHitNet] = MatchSounds.Net,
        [SoundNames.BallHitPlayerWall] = MatchSounds.Wall,
        [SoundNames.BallOut] = MatchSounds.BallOut,
        [SoundNames.TurnStart] = MatchSounds.Toot,
        [SoundNames.LevelEnd] = MatchSounds.FinalWhistle,
        [SoundNames.CrowdBed] = CrowdSounds.Bed,
        [SoundNames.CrowdGoal] = CrowdSounds.Roar,
        [SoundNames.CrowdOut] = CrowdSounds.Groan,
        [SoundNames.BallHitGoalSignal] = SignalSounds.Goal,
        [SoundNames.BallHitGoalExtraSignal] = SignalSounds.GoalExtra,
        [SoundNames.Goal] = SignalSounds.Horn,
        [SoundNames.Points25] = SignalSounds.Points25,
        [SoundNames.Points50] = SignalSounds.Points50,
        [SoundNames.Points100] = SignalSounds.Points100,
        [SoundNames.Ring] = SignalSounds.Ring,
        [SoundNames.Button] = InterfaceSounds.Button,
        [SoundNames.Back] = InterfaceSounds.Back,
        [SoundNames.Window] = InterfaceSounds.Window,
        [SoundNames.Stamp] = InterfaceSounds.Stamp,
        [SoundNames.Signing] = InterfaceSounds.Signing,
        [SoundNames.Splash] = InterfaceSounds.Splash,
        [SoundNames.Coin] = RewardSounds.Coin,
        [SoundNames.Heart] = RewardSounds.Heart,
        [SoundNames.Star] = RewardSounds.Star,
        [SoundNames.Chest] = RewardSounds.Chest,
        [SoundNames.WheelTick] = RewardSounds.WheelTick,
        [SoundNames.BarFill] = RewardSounds.BarFill,
        [SoundNames.Fanfare] = RewardSounds.Fanfare,
        [SoundNames.MenuMusic] = MusicLoops.Menu,
        [SoundNames.FastMusic] = MusicLoops.Fast,
    });

    /// <summary>The slowest clips, made first so that they are ready soonest.</summary>
    private static readonly string[] slow = [SoundNames.CrowdBed, SoundNames.MenuMusic, SoundNames.FastMusic, SoundNames.CrowdGoal, SoundNames.CrowdOut];

    private static readonly Lazy<Task> warmUp = new(() => Task.Run(() =>
        Parallel.ForEach(slow.Concat(clips.Keys.Except(slow)), name => _ = clips[name].Value)));

    public static void Register(Engine engine)
    {
        foreach (var (name, clip) in clips) engine.Resources.Register(SoundNames.Path(name), () => clip.Value);
        AudioManagerTemplate.Register(engine);
        // A crowd or a music loop takes about a second to make: make them all in the background from
        // the start, so that no scene stalls on its first sound. Headless too, where the voices still
        // run their clips' lengths: a first goal would otherwise hold its frame for the roar.
        _ = warmUp.Value;
    }

    private static Dictionary<string, Lazy<AudioClip>> Make(Dictionary<string, Func<Rendered>> recipes) =>
        recipes.ToDictionary(
            r => r.Key,
            r => new Lazy<AudioClip>(() =>
            {
                var rendered = r.Value();
                return new AudioClip(r.Key, rendered.Samples, rendered.Channels);
            }, LazyThreadSafetyMode.ExecutionAndPublication),
            StringComparer.Ordinal);
}
