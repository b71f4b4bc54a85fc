using Trundel.Platform.Core;
using Trundel.Game.Core.Names;
using Trundel.Game.Core.Save;
using Trundel.Tests.Harness;

namespace Trundel.Tests.Game.Core;

/// <summary>
/// A save file and its preferences as the game wrote them after real play (the daily wheel spun,
/// seven career levels won, a restart, then items bought and worn, a name and number on the
/// shirt, experience and cup statistics): whatever the code behind the file becomes, it must load
/// such a file and write it back to the byte.
/// </summary>
public sealed class PlayedSaveTests
{
    private static readonly string fixture = Path.Combine(AppContext.BaseDirectory, "game", "core", "fixtures", "played");

    [Fact]
    public void A_played_save_loads_and_is_written_back_byte_for_byte()
    {
        var folder = Path.Combine(Path.GetTempPath(), "trundel-tests", Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        foreach (var file in Directory.GetFiles(fixture)) File.Copy(file, Path.Combine(folder, Path.GetFileName(file)));
        var written = File.ReadAllBytes(Path.Combine(fixture, SaveFile.FileName));

        using var game = TestGame.Start(SceneNames.Init, dataFolder: folder);
        Assert.False(game.Store.IsFreshInstall);
        Assert.Equal([0, 3, 3, 3, 3, 3, 3, 3], game.Record.PassedLevelsStars[0]);
        Assert.Equal(("KANE", 9), (game.Record.PlayerCustomization.CharacterName, game.Record.PlayerCustomization.CharacterNumber));
        Assert.Empty(Directory.GetFiles(folder, SaveFile.FileName + ".*" + SaveFile.DamagedSuffix));

        game.Store.SaveData();
        Assert.Equal(written, File.ReadAllBytes(Path.Combine(folder, SaveFile.FileName)));
    }
}
