/*
 * Pins down the stored text of the cup and match resume records, which CupJson writes and reads.
 * Saved games depend on these key names, which differ from the C# property names, so renaming a
 * key would leave older saves unread.
 */
using System.Text.Json;
using Trundel.Game.WorldCup;

namespace Trundel.Tests.Game.WorldCup;

public sealed class CupRecordStorageTests
{
    [Fact]
    public void The_cup_record_text_keeps_the_stored_names_in_order_and_reads_back()
    {
        var record = CupTestRecords.Drawn(playerTeam: 9);
        record.OwnedTeams = [5, 9];
        record.A![2].Points = 4;
        var text = CupJson.Write(record);
        using var json = JsonDocument.Parse(text);
        string[] keys = ["A", "B", "C", "D", "E", "F", "G", "H", "PlayerGroupResults", "octavosTeams", "cuartosTeams", "semisTeams", "finalTeams",
            "liguilla", "jornada", "octavos", "cuartos", "semis", "final", "finish", "keyPlayer", "mundialEmpezado", "paisesComprados", "keyPlayerOnline"];
        // Only the leading keys are compared, so further keys may follow these but not come
        // between them.
        Assert.Equal(keys, json.RootElement.EnumerateObject().Select(p => p.Name).Take(keys.Length));
        // A team's keys are compared without a cut, so adding, dropping or moving one fails here.
        Assert.Equal(["name", "nameAbreviado", "key", "bandera", "camiseta", "pantalon", "calcetines", "botas", "puntos", "clasificacion",
            "partidosGanados", "partidosEmpatados", "partidosPerdidos", "golesFavor", "golesContra", "dificultadIA"],
            json.RootElement.GetProperty("A")[0].EnumerateObject().Select(p => p.Name));
        // The changed values, 9 and 4, differ from what a fresh record would hold, so they must
        // have come through the text.
        var back = CupJson.Read<CupRecord>(text)!;
        Assert.Equal((9, 4, true), (back.PlayerTeam, back.A![2].Points, back.InGroups));
        Assert.Equal([5, 9], back.OwnedTeams);
    }

    [Fact]
    public void Older_texts_without_the_pending_reward_or_match_identity_read_as_none()
    {
        // Keys absent from the text must leave usable defaults: the results array keeps its length
        // of 48 and OnlineTeam is -1, not 0, which is the key of a real team.
        var cup = CupJson.Read<CupRecord>("{\"liguilla\":false,\"final\":true,\"mundialEmpezado\":true,\"keyPlayer\":4}")!;
        Assert.False(ChampionReward.IsPending(cup));
        Assert.Equal(48, cup.GroupResults.Length);
        Assert.Equal(-1, cup.OnlineTeam);
        var resume = CupJson.Read<MatchResumeRecord>("{\"puntuacionPlayer\":150,\"tirosPlayer\":3,\"tirosRival\":3,\"rival\":2}")!;
        Assert.Equal("", resume.Match);
        Assert.Equal(150, resume.PlayerPoints);
    }
}
