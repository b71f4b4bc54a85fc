using System.Globalization;
using Trundel.Platform.Physics;
using Trundel.Platform.Scenes;

namespace Trundel.Game.Gameplay.Tuning;

/// <summary>
/// The tuning form of the test scene: shows the live values of the swipe, the ball and the keeper
/// level as text, and writes them back when its button is pressed, after checking every field, so
/// a mistyped value never reaches the ball.
/// </summary>
public sealed class TestingScript : Component
{
    public const string BadNumberKey = "Testing.BadNumber";
    public const string OutOfRangeKey = "Testing.OutOfRange";

    /// <summary>The form's rows in order, from the table "tuning/form-rows.csv"; the last is the keeper level.</summary>
    public static IReadOnlyList<TuningRow> Rows => TuningTables.Rows.Rows;

    /// <summary>The row of the keeper level, the form's last.</summary>
    public const int KeeperRow = 14;

    public Shoot? ShootScript { get; set; }

    public GoalKeeperLevel? Keeper { get; set; }

    public float[] Values { get; } = new float[Rows.Count];

    /// <summary>The text of each row's field, as shown and as typed.</summary>
    public string[] Fields { get; } = new string[Rows.Count];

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
        var s = ShootScript ?? Services.Find<Shoot>();
        if (s is null) return;
        float[] read =
        [
            s.BallControlLimit, s.MinDistance, s.FactorUp, s.FactorDown, s.FactorLeftRight, s.FactorLeftRightMultiply,
            s.SpeedMin, s.SpeedMax, s.DistanceMinZ, s.DistanceMaxZ, s.DistanceMinX, s.DistanceMaxX,
            Ball?.Mass ?? 1f, Ball?.Drag ?? 0f, (Keeper ?? Services.Find<GoalKeeperLevel>())?.Level ?? 0,
        ];
        read.CopyTo(Values, 0);
    }

    public void ShowValues()
    {
        for (var i = 0; i < Values.Length; i++) Fields[i] = Values[i].ToString(CultureInfo.InvariantCulture);
        Changed?.Invoke();
    }

    /// <summary>The form's button: checks every field, and only then writes them all back.</summary>
    public void ApplyValues()
    {
        if (!UpdateValues()) return;
        var s = ShootScript ?? Services.Find<Shoot>();
        if (s is not null)
        {
            s.BallControlLimit = Values[0];
            s.MinDistance = Values[1];
            s.FactorUp = Values[2];
            s.FactorDown = Values[3];
            s.FactorLeftRight = Values[4];
            s.FactorLeftRightMultiply = Values[5];
            (s.SpeedMin, s.SpeedMax) = (Values[6], Values[7]);
            (s.DistanceMinZ, s.DistanceMaxZ) = (Values[8], Values[9]);
            (s.DistanceMinX, s.DistanceMaxX) = (Values[10], Values[11]);
            if (Ball is { } ball) (ball.Mass, ball.Drag) = (Values[12], Values[13]);
        }
        (Keeper ?? Services.Find<GoalKeeperLevel>())?.SetLevel((int)MathF.Truncate(Values[KeeperRow]));
    }

    /// <summary>Parses every field; on the first bad one names it in the form and keeps the old values.</summary>
    public bool UpdateValues()
    {
        var parsed = new float[Rows.Count];
        for (var i = 0; i < Rows.Count; i++)
        {
            if (!float.TryParse(Fields[i], NumberStyles.Float, CultureInfo.InvariantCulture, out parsed[i]) || !float.IsFinite(parsed[i]))
                return Refuse(BadNumberKey, i);
            if (!Rows[i].Accepts(parsed[i]) || (i == KeeperRow && parsed[i] > MaxKeeperLevel)) return Refuse(OutOfRangeKey, i);
        }
        parsed.CopyTo(Values, 0);
        (MessageKey, MessageRow) = ("", -1);
        Changed?.Invoke();
        return true;
    }

    private float MaxKeeperLevel => (Keeper ?? Services.Find<GoalKeeperLevel>())?.GetMaxLevel() ?? float.MaxValue;

    private bool Refuse(string key, int row)
    {
        (MessageKey, MessageRow) = (key, row);
        Changed?.Invoke();
        return false;
    }

    private Rigidbody? Ball => (ShootScript ?? Services.Find<Shoot>())?.Ball;
}
