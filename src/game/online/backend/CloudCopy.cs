/*
 * Carries the player's saved state to the cloud copy and back. From flattens a PlayerRecord into
 * plain numbers and lists that serialize to JSON; Applied goes the other way, laying a cloud copy
 * over a duplicate of the current record and returning that duplicate. Neither method stores or
 * sends anything, so the caller does both. The two directions mirror each other field by field: a
 * value added to one must be added to the other, or it is lost on the round trip.
 */
using Trundel.Game.Core.Clock;
using Trundel.Game.Core.Lives;
using Trundel.Game.Core.Look;
using Trundel.Game.Core.Save;
using Trundel.Game.Economy;

namespace Trundel.Game.Online.Backend;

/// <summary>Turns the player's record into its cloud copy and a cloud copy back into a record.</summary>
public static class CloudCopy
{
    /// <summary>
    /// The migrated mark comes from the argument alone and is not looked up in the record, so a
    /// caller that has to keep a set mark passes true each time; leaving it out writes false.
    /// </summary>
    public static CloudSaveRecord From(PlayerRecord record, bool migrated = false)
    {
        var look = record.PlayerCustomization;
        // The recharge date is taken apart into year to second below, so nothing finer than a
        // second reaches the cloud.
        var date = record.Energy.GetRechargeDate();
        var stats = new SerializablePlayerStats(record.PlayerStats);
        // The spreads build new lists, so later changes to the player's owned items or stars do
        // not alter a copy already made. Star entries are taken whole, placeholder at index 0
        // included, because Applied puts them back unchanged.
        return new CloudSaveRecord
        {
            Custom = new CloudLook
            {
                OutfitsOwned = [.. look.OutfitsOwned],
                BootsOwned = [.. look.BootsOwned],
                BallsOwned = [.. look.BallsOwned],
                DancesOwned = [.. look.DancesOwned],
                HairsOwned = [.. look.HairsOwned],
                BeardsOwned = [.. look.BeardsOwned],
                CurrentOutfit = look.CurrentOutfit,
                CurrentBoots = look.CurrentBoots,
                CurrentBall = look.CurrentBall,
                CurrentDance = look.CurrentDance,
                CurrentSkin = look.CurrentSkin,
                CurrentHair = look.CurrentHair,
                CurrentBeard = look.CurrentBeard,
                CurrentHairColor = Colour(look.CurrentHairColor),
                CurrentBeardColor = Colour(look.CurrentBeardColor),
                CharacterNumber = look.CharacterNumber,
                CharacterName = look.CharacterName ?? "",
            },
            Progress = new CloudProgress { Worlds = [.. record.PassedLevelsStars.Select(stars => new CloudWorld { Stars = [.. stars] })] },
            Exp = new CloudExperience { ExpPlayer = new SerializableExpDetails(record.ExpDetails).ExpPlayer },
            Stats = new CloudStatistics
            {
                Earnings = stats.Earnings,
                BestPos = stats.BestPos,
                BestStreak = stats.BestStreak,
                CurrentStreak = stats.CurrentStreak,
                GamesPlayed = stats.GamesPlayed,
                GamesWon = stats.GamesWon,
                RecordPoints = stats.RecordPoints,
            },
            Energy = new CloudEnergy
            {
                Date = new CloudDate { Year = date.Year, Month = date.Month, Day = date.Day, Hour = date.Hour, Minute = date.Minute, Second = date.Second },
                Energy = record.Energy.GetEnergy(),
                MaxEnergy = record.Energy.GetMaxEnergy(),
            },
            Coins = record.Coins,
            Diamonds = record.Diamonds,
            SuperShots = record.SuperShots,
            Migrated = migrated,
        };
    }

    /// <summary>A whole record: the given one's values with the cloud copy's put over them, ready for the store to apply.</summary>
    public static PlayerRecord Applied(CloudSaveRecord cloud, PlayerRecord current)
    {
        // Starting from the current record's values keeps what the cloud copy has no field for.
        // The copy has to come before the assignments below, which would otherwise be overwritten
        // by the current values.
        var copy = new PlayerRecord();
        SaveTables.Save.Copy(current, copy);
        // Each world gets its own new list, so the record and the cloud copy share no star lists.
        copy.PassedLevelsStars = [.. cloud.Progress.Worlds.Select(world => new List<int>(world.Stars))];
        // A cloud copy without worlds, such as a newly constructed one, still yields one world
        // holding only the placeholder: [] becomes [[0]], which counts as zero stars because index
        // 0 is skipped in totals.
        if (copy.PassedLevelsStars.Count == 0) copy.PassedLevelsStars = [[0]];
        copy.PlayerStats = new PlayerStats(Statistics(cloud.Stats));
        // The experience is built on the statistics object assigned just above. With the two lines
        // swapped it would be given the statistics copied from the current record.
        copy.ExpDetails = new ExpDetails(new SerializableExpDetails(cloud.Exp.ExpPlayer), copy.PlayerStats);
        copy.PlayerCustomization = Look(cloud.Custom, current.PlayerCustomization);
        var date = cloud.Energy.Date;
        // A cloud copy that has no date gives 1 January of year 1 at midnight here, from the
        // defaults of CloudDate.
        copy.Energy = EnergyManager.Saved(new SerializableDateTime(date.Year, date.Month, date.Day, date.Hour, date.Minute, date.Second),
            cloud.Energy.Energy, cloud.Energy.MaxEnergy);
        // The record holds the lives outside Energy too, so both places are set from the same
        // cloud values and agree.
        copy.Hearts = cloud.Energy.Energy;
        copy.MaxHearts = cloud.Energy.MaxEnergy;
        // The currencies replace the current amounts and are not added: 800 coins here and 500 in
        // the cloud give 500.
        copy.Coins = cloud.Coins;
        copy.Diamonds = cloud.Diamonds;
        copy.SuperShots = cloud.SuperShots;
        return copy;
    }

    /// <summary>
    /// Takes the current look as its base, so that anything in it without a cloud field stays, then
    /// overwrites the owned lists, the worn items, the colours, the name and the number.
    /// </summary>
    private static CustomizationData Look(CloudLook cloud, CustomizationData current)
    {
        var look = current.Copy();
        // Owned items are replaced, not merged: an outfit owned only in the current look is absent
        // from the result.
        look.OutfitsOwned = [.. cloud.OutfitsOwned];
        look.BootsOwned = [.. cloud.BootsOwned];
        look.BallsOwned = [.. cloud.BallsOwned];
        look.DancesOwned = [.. cloud.DancesOwned];
        look.HairsOwned = [.. cloud.HairsOwned];
        look.BeardsOwned = [.. cloud.BeardsOwned];
        look.CurrentOutfit = cloud.CurrentOutfit;
        look.CurrentBoots = cloud.CurrentBoots;
        look.CurrentBall = cloud.CurrentBall;
        look.CurrentDance = cloud.CurrentDance;
        look.CurrentSkin = cloud.CurrentSkin;
        look.CurrentHair = cloud.CurrentHair;
        look.CurrentBeard = cloud.CurrentBeard;
        look.CurrentHairColor = new SavedColour(cloud.CurrentHairColor.R, cloud.CurrentHairColor.G, cloud.CurrentHairColor.B);
        look.CurrentBeardColor = new SavedColour(cloud.CurrentBeardColor.R, cloud.CurrentBeardColor.G, cloud.CurrentBeardColor.B);
        look.CharacterNumber = cloud.CharacterNumber;
        look.CharacterName = cloud.CharacterName;
        return look;
    }

    /// <summary>
    /// Rebuilds the serializable form that From reads its numbers from, and PlayerStats is
    /// constructed from it. Values pass unchanged, including a BestPos of -1.
    /// </summary>
    private static SerializablePlayerStats Statistics(CloudStatistics cloud) => new()
    {
        Earnings = cloud.Earnings,
        BestPos = cloud.BestPos,
        BestStreak = cloud.BestStreak,
        CurrentStreak = cloud.CurrentStreak,
        GamesPlayed = cloud.GamesPlayed,
        GamesWon = cloud.GamesWon,
        RecordPoints = cloud.RecordPoints,
    };

    /// <summary>
    /// The reverse step is the pair of SavedColour constructions in Look; channels pass in both
    /// directions without clamping.
    /// </summary>
    private static CloudColor Colour(SavedColour colour) => new() { R = colour.R, G = colour.G, B = colour.B };
}
