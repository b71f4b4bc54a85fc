using System.Globalization;
using Trundel.Platform.Physics;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay;

/// <summary>
/// The tuning form of the test scene: shows the live values of the swipe, the ball and the keeper
/// level as text, and writes them back when its button is pressed, after checking every field, so
/// a mistyped value never reaches the ball.
/// </summary>
public sealed class TestingScript : Component
{
    public const string BadNumberKey = "Testing.BadNumber";
    public const string OutOfRangeKey = "Testing.OutOfRange";
    private const float Unbounded = 1e6f;

    /// <summary>The form's rows in order, named by the value they tune; the last is the keeper level.</summary>
    public static readonly TuningRow[] Rows =
    [
        new("_ballControlLimit", 0f, 10f),
        new("minDistance", 0f, Unbounded),
        new("factorUp", 0f, Unbounded),
        new("factorDown", 0f, Unbounded),
        new("factorLeftRight", 0f, Unbounded),
        new("factorLeftRightMultiply", 0f, Unbounded),
        new("_speedMin", 0f, Unbounded),
        new("_speedMax", 0f, Unbounded),
        new("_distanceMinZ", 0f, Unbounded),
        new("_distanceMaxZ", 0f, Unbounded),
        new("_distanceMinX", -Unbounded, Unbounded),
        new("_distanceMaxX", -Unbounded, Unbounded),
        new("mass", float.Epsilon, Unbounded),
        new("drag", 0f, Unbounded),
        new("_level", 0f, Unbounded),
    ];

    private const int KeeperRow = 14;

    public Shoot? shootScript { get; set; }

    public GoalKeeperLevel? gk { get; set; }

    public float[] values { get; } = new float[Rows.Length];

    /// <summary>The text of each row's field, as shown and as typed.</summary>
    public string[] Fields { get; } = new string[Rows.Length];

    /// <summary>The localization key of the form's message (empty when all is well) and the row it names.</summary>
    public string MessageKey { get; private set; } = "";

    public int MessageRow { get; private set; } = -1;

    /// <summary>Raised when the fields have been rewritten or the message changed.</summary>
    public event Action? Changed;

    protected override void OnEnable()
    {
        GetDefaults();
        ShowValues();
    }

    public void GetDefaults()
    {
        var s = shootScript ?? Shoot.share;
        if (s is null) return;
        float[] read =
        [
            s._ballControlLimit, s.minDistance, s.factorUp, s.factorDown, s.factorLeftRight, s.factorLeftRightMultiply,
            s._speedMin, s._speedMax, s._distanceMinZ, s._distanceMaxZ, s._distanceMinX, s._distanceMaxX,
            Ball?.Mass ?? 1f, Ball?.Drag ?? 0f, (gk ?? GoalKeeperLevel.share)?._level ?? 0,
        ];
        read.CopyTo(values, 0);
    }

    public void ShowValues()
    {
        for (var i = 0; i < values.Length; i++) Fields[i] = values[i].ToString(CultureInfo.InvariantCulture);
        Changed?.Invoke();
    }

    /// <summary>The form's button: checks every field, and only then writes them all back.</summary>
    public void ApplyValues()
    {
        if (!UpdateValues()) return;
        var s = shootScript ?? Shoot.share;
        if (s is not null)
        {
            s._ballControlLimit = values[0];
            s.minDistance = values[1];
            s.factorUp = values[2];
            s.factorDown = values[3];
            s.factorLeftRight = values[4];
            s.factorLeftRightMultiply = values[5];
            (s._speedMin, s._speedMax) = (values[6], values[7]);
            (s._distanceMinZ, s._distanceMaxZ) = (values[8], values[9]);
            (s._distanceMinX, s._distanceMaxX) = (values[10], values[11]);
            if (Ball is { } ball) (ball.Mass, ball.Drag) = (values[12], values[13]);
        }
        (gk ?? GoalKeeperLevel.share)?.setLevel((int)MathF.Truncate(values[KeeperRow]));
    }

    /// <summary>Parses every field; on the first bad one names it in the form and keeps the old values.</summary>
    public bool UpdateValues()
    {
        var parsed = new float[Rows.Length];
        for (var i = 0; i < Rows.Length; i++)
        {
            if (!float.TryParse(Fields[i], NumberStyles.Float, CultureInfo.InvariantCulture, out parsed[i]) || !float.IsFinite(parsed[i]))
                return Refuse(BadNumberKey, i);
            if (!Rows[i].Accepts(parsed[i]) || (i == KeeperRow && parsed[i] > MaxKeeperLevel)) return Refuse(OutOfRangeKey, i);
        }
        parsed.CopyTo(values, 0);
        (MessageKey, MessageRow) = ("", -1);
        Changed?.Invoke();
        return true;
    }

    private float MaxKeeperLevel => (gk ?? GoalKeeperLevel.share)?.getMaxLevel() ?? float.MaxValue;

    private bool Refuse(string key, int row)
    {
        (MessageKey, MessageRow) = (key, row);
        Changed?.Invoke();
        return false;
    }

    private Rigidbody? Ball => (shootScript ?? Shoot.share)?._ball;
}
