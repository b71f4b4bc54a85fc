namespace Trundel.Game.Core;

/// <summary>Writes the player state to the save file, when the player state holder is up.</summary>
internal static class PlayerSave
{
    public static void Save() => DataSaver.instance?.SaveData();
}
