/*
 * Carries a look between CustomizationData and the saved data as plain public fields. Building it
 * from a look copies the six lists of owned ids and takes the worn ids, colours, number and name
 * as they stand; limits on the number are applied on the way back, by the CustomizationData
 * constructor that takes this record. UpdateToDataSaver hands the finished record to the DataSaver
 * instance, and does nothing when there is none.
 */
namespace Trundel.Game.Core;

public sealed partial class CustomizationData
{
    /// <summary>The saved form of a look; the number comes before the name.</summary>
    public sealed class SerializableCustomizationData
    {
        public List<int> outfitsOwned = [];
        public List<int> bootsOwned = [];
        public List<int> ballsOwned = [];
        public List<int> dancesOwned = [];
        public List<int> hairsOwned = [];
        public List<int> beardsOwned = [];
        public int currentOutfit;
        public int currentBoots;
        public int currentBall;
        public int currentDance;
        public int currentSkin;
        public int currentHair;
        public int currentBeard;
        public MyColor currentHairColor;
        public MyColor currentBeardColor;
        public int characterNumber;
        public string? characterName;

        /// <summary>
        /// Leaves the lists empty and the number at 0, which is outside 1 to 99, so a look restored
        /// from an untouched record wears number 7.
        /// </summary>
        internal SerializableCustomizationData() { }

        public SerializableCustomizationData(CustomizationData data)
        {
            // New lists, so items the look gains later do not appear in a record already taken.
            outfitsOwned = [.. data.outfitsOwned];
            bootsOwned = [.. data.bootsOwned];
            ballsOwned = [.. data.ballsOwned];
            dancesOwned = [.. data.dancesOwned];
            hairsOwned = [.. data.hairsOwned];
            beardsOwned = [.. data.beardsOwned];
            currentOutfit = data.currentOutfit;
            currentBoots = data.currentBoots;
            currentBall = data.currentBall;
            currentDance = data.currentDance;
            currentSkin = data.currentSkin;
            currentHair = data.currentHair;
            currentBeard = data.currentBeard;
            currentHairColor = data.currentHairColor;
            currentBeardColor = data.currentBeardColor;
            characterNumber = data.characterNumber;
            characterName = data.characterName;
        }

        /// <summary>True when the other record owns every item this one owns (one way only).</summary>
        public bool IsEqual(SerializableCustomizationData custom2) =>
            Covers(outfitsOwned, custom2.outfitsOwned) && Covers(bootsOwned, custom2.bootsOwned)
            && Covers(ballsOwned, custom2.ballsOwned) && Covers(dancesOwned, custom2.dancesOwned)
            && Covers(hairsOwned, custom2.hairsOwned) && Covers(beardsOwned, custom2.beardsOwned);

        public void UpdateToDataSaver() => DataSaver.instance?.SetCustomization(this);

        /// <summary>
        /// Order and repeats do not matter, and an empty list is covered by any other: [1, 2] is
        /// covered by [2, 1, 3], but [2, 1, 3] is not covered by [1, 2].
        /// </summary>
        private static bool Covers(List<int> mine, List<int> theirs) => mine.All(theirs.Contains);
    }
}
