using System.Numerics;
using Trundel.Platform.Core;
using Trundel.Platform.Scenes;
using Trundel.Platform.Time;
using Trundel.Game.Gameplay.Level;

namespace Trundel.Game.Gameplay.Modes;

/// <summary>
/// The target board in the goal: each new turn a fixed board takes one of its places, and a moving
/// board starts one of its movements at a random point.
/// </summary>
public sealed class TargetScript : Component
{
    /// <summary>The level in play.</summary>
    private LevelRun Run => field ??= LevelRun.Of(Services);

    /// <summary>The normal case outside an online cup, said once per board.</summary>
    private const string NormalSpeedNote = "The moving target moves at its normal speed outside an online cup";

    private bool normalSpeedNoted;

    /// <summary>The board moves (from the level run, or set by the online match).</summary>
    public bool MovingTargetScript { get; set; }

    /// <summary>Local places of a fixed board.</summary>
    public Vector3[] Positions { get; set; } = [];

    /// <summary>The movements of a moving board.</summary>
    public BoardPath[] Clips { get; set; } = [];

    /// <summary>The online cup being played (1 to 4), which sets the movement's speed; 0 elsewhere.</summary>
    public int OnlineCup { get; set; }

    /// <summary>The movement playing, or null when the board stands still.</summary>
    public BoardPath? Playing { get; private set; }

    public float Speed { get; private set; } = 1f;

    /// <summary>Radii of the centre, middle and outer rings, metres.</summary>
    public float[] RingRadii { get; set; } = [.. ModeTables.BoardRings.Rows.Select(r => r.Radius)];

    /// <summary>The ring (0 centre, 1 middle, 2 outer) a point in the goal mouth lies in, or -1.</summary>
    public int RingAt(Vector3 point)
    {
        var centre = Transform.Position;
        var offset = new Vector2(point.X - centre.X, point.Y - centre.Y);
        for (var ring = 0; ring < RingRadii.Length; ring++)
            if (offset.Length() <= RingRadii[ring]) return ring;
        return -1;
    }

    private float normalizedTime;

    protected override void OnCreate()
    {
        if (Run.IsOnlineRun) return;
        MovingTargetScript = Run.Level?.MovingTargetScript ?? false;
        Place();
    }

    /// <summary>Moves the board for a new turn; only when forced or a turn was just prepared.</summary>
    public void ResetPosOrAnim(bool force)
    {
        if (force || Run.NewTurnPending) Place();
    }

    private void Place()
    {
        var random = Engine.Current.Random;
        if (MovingTargetScript)
        {
            if (Clips.Length == 0) return;
            Playing = GetClipByIndex(random.Next(Clips.Length));
            return;
        }
        Playing = null;
        if (Positions.Length > 0) Transform.LocalPosition = Positions[random.Next(Positions.Length)];
    }

    /// <summary>The movement at the index, started at a random point at the cup's speed.</summary>
    public BoardPath? GetClipByIndex(int index)
    {
        if (index < 0 || index >= Clips.Length) return null;
        normalizedTime = Engine.Current.Random.NextSingle();
        Speed = ModeTables.BoardSpeeds.Rows.FirstOrDefault(r => r.Cup == OnlineCup)?.Speed ?? NormalSpeed();
        return Clips[index];
    }

    private float NormalSpeed()
    {
        if (!normalSpeedNoted) Log.Info(NormalSpeedNote);
        normalSpeedNoted = true;
        return 1f;
    }

    protected override void OnFrame()
    {
        if (Playing is null) return;
        normalizedTime += GameTime.DeltaTime * Speed / Playing.Length;
        Transform.LocalPosition = Playing.At(normalizedTime);
    }
}
