/*
 * Holds one player's state in memory as plain fields behind properties. Many numeric setters raise
 * negative values to zero, and ratings are also capped at MaxRating, though coach and fans are
 * capped when stored while power, precision and endurance are capped when read. The properties
 * don't check one another, so callers keep related values, such as wins and matches, consistent.
 * Loading and saving are not done here.
 */
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;
using Trundel.Game.Core.Extensions;

namespace Trundel.Game.Core.Helpers;

/// <summary>A career-style player profile: progress, purchases, bonuses, looks and match totals.</summary>
[Serializable]
public sealed class GamePersistentData
{
    /// <summary>The highest rating a coach, the fans or a skill can give.</summary>
    public const int MaxRating = 100;

    private bool started;
    /// <summary>
    /// Exposed as Tutorial, so a change to either name has to take the other into account.
    /// </summary>
    private bool firstMatch;
    private bool shopTutorial;
    /// <summary>
    /// A new profile starts at 1, yet the setter accepts 0 and turns negatives into 0.
    /// </summary>
    private int matchday = 1;
    private int matchdaysWithoutEvents;
    /// <summary>
    /// Until set, this and the other dates hold DateTime.MinValue, which callers can't tell from a
    /// stored date of that value.
    /// </summary>
    private DateTime countdownTime;
    private DateTime boughtTimeStart;
    private int boughtTime;
    private bool unlimited;
    private bool extraExtra;
    private bool transferred;
    private bool addFree;
    /// <summary>
    /// Starts at 0, not 1, so a salary multiplied by it before it is set comes to nothing.
    /// </summary>
    private float salaryMultiplier;
    private bool plusCoach;
    private bool plusFans;
    private bool plusTraining;
    private bool plusEvents;
    private string? name;
    private int shirtNumberRight;
    private int shirtNumberLeft;
    private string? league;
    private int age;
    private int team;
    private int stamina;
    private int coins;
    private int gainedCoins;
    private int diamonds;
    private float coach;
    private float fans;
    private bool substitute;
    private bool captain;
    /// <summary>
    /// The uncapped value behind Power; the same pairing holds for RawPrecision and RawEndurance.
    /// Writing the field directly skips the clamp to zero, and Power would then return a negative
    /// number unchanged.
    /// </summary>
    public int RawPower;
    public int RawPrecision;
    public int RawEndurance;
    private string? texture;
    private string? boots;
    /// <summary>
    /// A reference to a live scene object, as is hair; the profile neither creates nor destroys
    /// them.
    /// </summary>
    private SceneObject? body;
    private SceneObject? hair;
    private Color color;
    private int totalPasses;
    private int totalGoals;
    private int totalAssists;
    private int totalMatch;
    private int totalWin;
    private bool energyPotion;
    private bool powerPotion;
    private bool precisionPotion;
    private bool endurancePotion;
    private bool affinityCoach;
    private bool affinityFans;
    private bool notificationReward;
    private DateTime leaveTime;
    /// <summary>
    /// Starts at 1 and, unlike most numbers here, is stored without a clamp.
    /// </summary>
    private int hairIndex = 1;

    public bool Started { get => started; set => started = value; }

    public bool Tutorial { get => firstMatch; set => firstMatch = value; }

    public bool ShopTutorial { get => shopTutorial; set => shopTutorial = value; }

    public int Matchday { get => matchday; set => matchday = value.ClampToPositive(); }

    public int MatchdaysWithoutEvents { get => matchdaysWithoutEvents; set => matchdaysWithoutEvents = value.ClampToPositive(); }

    public DateTime CountdownTime { get => countdownTime; set => countdownTime = value; }

    public DateTime BoughtTimeStart { get => boughtTimeStart; set => boughtTimeStart = value; }

    /// <summary>
    /// Stored as given, negative values included.
    /// </summary>
    public int BoughtTime { get => boughtTime; set => boughtTime = value; }

    public bool UnlimitedTime { get => unlimited; set => unlimited = value; }

    public bool ExtraExtra { get => extraExtra; set => extraExtra = value; }

    public bool Transferred { get => transferred; set => transferred = value; }

    public bool AddFree { get => addFree; set => addFree = value; }

    public float SalaryMultiplier { get => salaryMultiplier; set => salaryMultiplier = value.ClampToPositive(); }

    public bool PlusCoach { get => plusCoach; set => plusCoach = value; }

    public bool PlusFans { get => plusFans; set => plusFans = value; }

    public bool PlusTraining { get => plusTraining; set => plusTraining = value; }

    public bool PlusEvents { get => plusEvents; set => plusEvents = value; }

    /// <summary>
    /// Stores a new string with the same characters; null stays null. League does the same.
    /// </summary>
    public string? Name { get => name; set => name = value is null ? null : new string(value); }

    public int ShirtNumberRight { get => shirtNumberRight; set => shirtNumberRight = value.ClampToPositive(); }

    public int ShirtNumberLeft { get => shirtNumberLeft; set => shirtNumberLeft = value.ClampToPositive(); }

    public string? League { get => league; set => league = value is null ? null : new string(value); }

    public int Age { get => age; set => age = value.ClampToPositive(); }

    public int Team { get => team; set => team = value.ClampToPositive(); }

    public int Stamina { get => stamina; set => stamina = value.ClampToPositive(); }

    /// <summary>
    /// Subtracting more than is held leaves 0 and hides the shortfall: 30 less 50 stores 0. Check
    /// the balance before spending; Diamonds behaves alike.
    /// </summary>
    public int Coins { get => coins; set => coins = value.ClampToPositive(); }

    public int GainedCoins { get => gainedCoins; set => gainedCoins = value.ClampToPositive(); }

    public int Diamonds { get => diamonds; set => diamonds = value.ClampToPositive(); }

    /// <summary>The leadership, worked out from the coach and the fans on each read.</summary>
    public float Leadership => (coach + fans) * 0.5f;

    /// <summary>
    /// Capped on the way in, so any surplus is lost: 130 stores 100, and taking off 10 then gives
    /// 90. Fans follows the same rule, which keeps Leadership between 0 and 100 for ordinary
    /// numbers: 80 and 60 give 70.
    /// </summary>
    public float Coach { get => coach; set => coach = Math.Min(value.ClampToPositive(), MaxRating); }

    public float Fans { get => fans; set => fans = Math.Min(value.ClampToPositive(), MaxRating); }

    public bool Substitute { get => substitute; set => substitute = value; }

    public bool Captain { get => captain; set => captain = value; }

    /// <summary>
    /// Capped on the way out, so the surplus survives in RawPower: storing 130 reads back as 100.
    /// Adding 5 through this property starts from the capped 100 and stores 105, so change RawPower
    /// itself to keep the surplus. Precision and Endurance work the same way.
    /// </summary>
    public int Power { get => Math.Min(RawPower, MaxRating); set => RawPower = value.ClampToPositive(); }

    public int Precision { get => Math.Min(RawPrecision, MaxRating); set => RawPrecision = value.ClampToPositive(); }

    public int Endurance { get => Math.Min(RawEndurance, MaxRating); set => RawEndurance = value.ClampToPositive(); }

    public string? Texture { get => texture; set => texture = value; }

    public string? Boots { get => boots; set => boots = value; }

    /// <summary>
    /// Hands out the reference itself, so changes made through it affect the object in the scene.
    /// </summary>
    public SceneObject? Body { get => body; set => body = value; }

    public SceneObject? Hair { get => hair; set => hair = value; }

    public Color Color { get => color; set => color = value; }

    public int TotalPasses { get => totalPasses; set => totalPasses = value.ClampToPositive(); }

    public int TotalGoals { get => totalGoals; set => totalGoals = value.ClampToPositive(); }

    public int TotalAssists { get => totalAssists; set => totalAssists = value.ClampToPositive(); }

    /// <summary>
    /// Kept apart from TotalWins; raising one doesn't touch the other, so a caller recording a won
    /// match updates both.
    /// </summary>
    public int TotalMatches { get => totalMatch; set => totalMatch = value.ClampToPositive(); }

    public int TotalWins { get => totalWin; set => totalWin = value.ClampToPositive(); }

    public bool EnergyPotion { get => energyPotion; set => energyPotion = value; }

    public bool PowerPotion { get => powerPotion; set => powerPotion = value; }

    public bool PrecisionPotion { get => precisionPotion; set => precisionPotion = value; }

    public bool EndurancePotion { get => endurancePotion; set => endurancePotion = value; }

    public bool AffinityCoach { get => affinityCoach; set => affinityCoach = value; }

    public bool AffinityFans { get => affinityFans; set => affinityFans = value; }

    public bool NotificationReward { get => notificationReward; set => notificationReward = value; }

    public DateTime LeaveTime { get => leaveTime; set => leaveTime = value; }

    public int HairIndex { get => hairIndex; set => hairIndex = value; }
}
