/*
 * Holds a separate copy of a player's look in the form handed to the data saver. The public
 * constructor fills it field by field from a live look, while the internal one leaves it blank for
 * its caller to fill. Once filled, the record can pass itself on to the data saver or be checked
 * against another record for missing items. That check reads the owned lists alone, so worn items,
 * colours, name and number have no say in it.
 */
using Trundel.Game.Core.Save;

namespace Trundel.Game.Core.Look;

public sealed partial class CustomizationData
{
    /// <summary>The saved form of a look; the number comes before the name.</summary>
    public sealed class SerializableCustomizationData
    {
        public List<int> OutfitsOwned = [];
        public List<int> BootsOwned = [];
        public List<int> BallsOwned = [];
        public List<int> DancesOwned = [];
        public List<int> HairsOwned = [];
        public List<int> BeardsOwned = [];
        public int CurrentOutfit;
        public int CurrentBoots;
        public int CurrentBall;
        public int CurrentDance;
        public int CurrentSkin;
        public int CurrentHair;
        public int CurrentBeard;
        public MyColor CurrentHairColor;
        public MyColor CurrentBeardColor;
        public int CharacterNumber;
        public string? CharacterName;

        /// <summary>
        /// Leaves the lists empty, each number 0 and the name null, whereas a new live look starts
        /// as "PLAYER" with 7.
        /// </summary>
        internal SerializableCustomizationData() { }

        public SerializableCustomizationData(CustomizationData data)
        {
            // Each list is spread into a new one, so an item added to the live look later does not
            // appear in this record.
            OutfitsOwned = [.. data.OutfitsOwned];
            BootsOwned = [.. data.BootsOwned];
            BallsOwned = [.. data.BallsOwned];
            DancesOwned = [.. data.DancesOwned];
            HairsOwned = [.. data.HairsOwned];
            BeardsOwned = [.. data.BeardsOwned];
            CurrentOutfit = data.CurrentOutfit;
            CurrentBoots = data.CurrentBoots;
            CurrentBall = data.CurrentBall;
            CurrentDance = data.CurrentDance;
            CurrentSkin = data.CurrentSkin;
            CurrentHair = data.CurrentHair;
            CurrentBeard = data.CurrentBeard;
            CurrentHairColor = data.CurrentHairColor;
            CurrentBeardColor = data.CurrentBeardColor;
            CharacterNumber = data.CharacterNumber;
            CharacterName = data.CharacterName;
        }

        /// <summary>True when the other record owns every item this one owns (one way only).</summary>
        public bool IsEqual(SerializableCustomizationData custom2) =>
            Covers(OutfitsOwned, custom2.OutfitsOwned) && Covers(BootsOwned, custom2.BootsOwned)
            && Covers(BallsOwned, custom2.BallsOwned) && Covers(DancesOwned, custom2.DancesOwned)
            && Covers(HairsOwned, custom2.HairsOwned) && Covers(BeardsOwned, custom2.BeardsOwned);

        /// <summary>
        /// Without a data saver instance the call is skipped silently, and the caller gets no sign
        /// of it.
        /// </summary>
        public void UpdateToDataSaver() => DataSaver.Instance?.SetCustomization(this);

        /// <summary>
        /// An empty list is covered by any other. Order and repeats do not matter: [1, 2] is
        /// covered by [2, 5, 1], but not the other way round.
        /// </summary>
        private static bool Covers(List<int> mine, List<int> theirs) => mine.All(theirs.Contains);
    }
}
