/*
 * Turns cup data into display text by looking up localisation keys, with the team and stadium
 * tables taken from the running CupSession. The cup's panels call these helpers while they fill
 * their labels, so the session service must be registered by then.
 */
using Trundel.Platform.Core;
using System.Globalization;
using Trundel.Game.WorldCup;
using Trundel.Game.Core.Texts;

namespace Trundel.Content.Scenes.WorldCup;

/// <summary>The cup's composed texts in the player's language: team names, host cities and match dates.</summary>
internal static class CupText
{
    /// <summary>
    /// Indexed by month number minus one, so the order must stay that of the calendar.
    /// </summary>
    private static readonly string[] monthKeys =
    [
        "Month.January", "Month.February", "Month.March", "Month.April", "Month.May", "Month.June",
        "Month.July", "Month.August", "Month.September", "Month.October", "Month.November", "Month.December",
    ];

    private static CupSession Session => Engine.Current.Services.Get<CupSession>();

    public static string Team(int key) => Localization.Get(Session.Team(key).NameKey);

    /// <summary>
    /// An index outside the stadium table gives an empty text instead of a failed lookup.
    /// </summary>
    public static string City(int stadium) =>
        Session.Tables.Stadiums.IsIndex(stadium) ? Localization.Get(Session.Tables.Stadiums[stadium].CityKey) : "";

    /// <summary>A calendar date ("June 14, 2018") in the player's language; a text of another form is shown as it is.</summary>
    public static string Date(string date)
    {
        // Parsed with the invariant culture, because the stored month names are English whatever
        // the player's language.
        if (!DateTime.TryParseExact(date, "MMMM d, yyyy", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day)) return date;
        var month = Localization.Get(monthKeys[day.Month - 1]);
        // The translated pattern sets the order of the parts. Matching is case-sensitive, so a
        // translation must keep MONTH, DAY and YEAR in capitals.
        return Localization.Get("Cup.Date")
            .Replace("MONTH", month, StringComparison.Ordinal)
            .Replace("DAY", day.Day.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal)
            .Replace("YEAR", day.Year.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }

    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The default arm covers the group stage and also None, so both read as the group title.
    /// </summary>
    public static string RoundKey(CupRound round) => round switch
    {
        CupRound.RoundOf16 => "Cup.Round.16",
        CupRound.QuarterFinals => "Cup.Round.Quarter",
        CupRound.SemiFinals => "Cup.Round.Semi",
        CupRound.Final => "Cup.Round.Final",
        _ => WorldCupNames.GroupTitleKey,
    };
}
