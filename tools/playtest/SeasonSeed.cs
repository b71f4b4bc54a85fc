using System.Data.Common;
using System.Globalization;
using Trundel.Protocol;
using Trundel.Server;
using Trundel.Server.Seasons;
using Trundel.Server.Store;

namespace Trundel.Playtest;

/// <summary>
/// Stands players and season results in the database of the script's own game server, for the
/// leaderboard's and the season prize's pictures: seeded players of this season around the
/// signed-in player, or the end of the last season with the player at a given place.
/// </summary>
internal static class SeasonSeed
{
    /// <summary>The nicks of the seeded players, some as a careless or hostile client might have left them.</summary>
    private static readonly string[] nicks =
    [
        "Striker_99", "Ana García", "TheGreatestGoalkeeperEver", "<b>Boss</b>", "Tiki\u0007Taka", "Zoë", "Free kick king", "Guest_a81k2mz0",
        "Curler", "Top bins", "Nutmeg", "Panenka",
    ];

    /// <summary>Adds <paramref name="count"/> players this season and gives the signed-in player <paramref name="points"/>.</summary>
    public static void Players(string databasePath, string playerId, int count, int points)
    {
        using var database = new SqliteDatabase(databasePath);
        var season = Season(databasePath);
        var picture = PictureRoot(databasePath);
        database.Write((connection, transaction) =>
        {
            for (var i = 0; i < count; i++)
            {
                var id = Id(season, i);
                var avatar = i % 3 == 0 ? picture + Routes.ClubPicture.TrimStart('/') + id : i % 3 == 1 ? "http://pictures.invalid/" + i + ".png" : "";
                Account(connection, transaction, id, nicks[i % nicks.Length] + (i < nicks.Length ? "" : " " + (i + 1)), avatar);
                Score(connection, transaction, id, season, 3000 - 3 * i);
            }
            Score(connection, transaction, playerId, season, points);
            return 0;
        });
    }

    /// <summary>The last season ended with the signed-in player in 1-based place <paramref name="position"/> with <paramref name="points"/>.</summary>
    public static void EndSeason(string databasePath, string playerId, int position, int points)
    {
        using var database = new SqliteDatabase(databasePath);
        var last = Season(databasePath) - 1;
        database.Write((connection, transaction) =>
        {
            for (var i = 0; i < position - 1; i++)
            {
                var id = Id(last, i);
                Account(connection, transaction, id, nicks[i % nicks.Length], "");
                Score(connection, transaction, id, last, points + 100 * (position - 1 - i));
            }
            Score(connection, transaction, playerId, last, points);
            Run(connection, transaction, "DELETE FROM player_data WHERE account_id = @a AND data_key = @k", ("@a", playerId), ("@k", DataKeys.LastVersionPlayed));
            Run(connection, transaction, "INSERT INTO player_data (account_id, data_key, data_value, revision) VALUES (@a, @k, @v, 1)",
                ("@a", playerId), ("@k", DataKeys.LastVersionPlayed), ("@v", last.ToString(CultureInfo.InvariantCulture)));
            return 0;
        });
    }

    private static int Season(string databasePath) => new SeasonCalendar(new ServerSettings(databasePath), TimeProvider.System).CurrentVersion;

    /// <summary>The address the server wrote beside its database, ending in "/".</summary>
    private static string PictureRoot(string databasePath)
    {
        var file = Path.Combine(Path.GetDirectoryName(databasePath)!, Trundel.Desktop.EmbeddedServer.AddressName);
        var address = File.Exists(file) ? File.ReadAllText(file).Trim() : "http://127.0.0.1/";
        return address.EndsWith('/') ? address : address + "/";
    }

    private static string Id(int season, int i) => $"{season & 0xff:x2}{i + 1:x6}" + new string('5', 24);

    private static void Account(DbConnection connection, DbTransaction transaction, string id, string nick, string avatar)
    {
        Run(connection, transaction, "DELETE FROM accounts WHERE id = @id", ("@id", id));
        Run(connection, transaction, "INSERT INTO accounts (id, device_id, device_secret_hash, club_id, display_name, avatar_url, device_model, created_at) " +
            "VALUES (@id, @id, NULL, NULL, @name, @avatar, 'seed', 0)", ("@id", id), ("@name", nick), ("@avatar", avatar));
    }

    private static void Score(DbConnection connection, DbTransaction transaction, string id, int season, int points)
    {
        Run(connection, transaction, "DELETE FROM statistics WHERE account_id = @id AND name = @name AND version = @season",
            ("@id", id), ("@name", StatisticNames.Score), ("@season", season));
        Run(connection, transaction, "INSERT INTO statistics (account_id, name, version, stat_value) VALUES (@id, @name, @season, @value)",
            ("@id", id), ("@name", StatisticNames.Score), ("@season", season), ("@value", points));
    }

    private static void Run(DbConnection connection, DbTransaction transaction, string text, params (string Name, object? Value)[] parameters)
    {
        using var command = connection.CreateCommand();
        (command.CommandText, command.Transaction) = (text, transaction);
        foreach (var (name, value) in parameters)
        {
            var parameter = command.CreateParameter();
            (parameter.ParameterName, parameter.Value) = (name, value ?? DBNull.Value);
            command.Parameters.Add(parameter);
        }
        command.ExecuteNonQuery();
    }
}
