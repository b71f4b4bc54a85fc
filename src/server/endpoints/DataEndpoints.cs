/*
 * Reads, writes and removes players' stored keys on behalf of a signed-in client. Each handler
 * checks the whole request against DataPermissions before it touches PlayerDataStore, so one
 * refused key refuses them all. Reads and removals share KeysRefusal and differ in the rule they
 * pass to it; Update has its own loop, because it must also check sizes and contents through
 * Checked. A successful update is then announced through PlayerPushes.
 */
using System.Text;
using System.Text.Json;
using Trundel.Server.Accounts;
using Trundel.Server.Pushes;
using Trundel.Server.Store;

namespace Trundel.Server.Endpoints;

/// <summary>
/// A player's key-value data, under the permissions of each key whatever the client asks: the
/// session's player writes only the keys a player may write, within their sizes; another
/// player's data shows only its public keys.
/// </summary>
internal static class DataEndpoints
{
    public static void Map(RouteGroupBuilder signedIn)
    {
        signedIn.MapPost(Routes.ReadOwnData, ReadOwn);
        signedIn.MapPost(Routes.ReadPlayerData, ReadPlayer);
        signedIn.MapPost(Routes.UpdateOwnData, Update);
        signedIn.MapPost(Routes.RemoveOwnData, Remove);
    }

    private static IResult ReadOwn(DataReadRequest request, HttpContext context, PlayerDataStore data)
    {
        // Owners may read any key that has a rule, even one they may not write; an unknown key is
        // still refused.
        if (KeysRefusal(request.Keys, _ => true) is { } refused) return refused;
        return Found(data.Read(SessionFilter.AccountOf(context), request.Keys));
    }

    private static IResult ReadPlayer(PlayerDataReadRequest request, PlayerDataStore data)
    {
        if (!IsAccountId(request.PlayerId)) return Reply.Error(ErrorCodes.InvalidRequest, "No such player id");
        // PublicRead applies whatever id is given, so players who name their own id here also get
        // only public keys.
        if (KeysRefusal(request.Keys, rule => rule.PublicRead) is { } refused) return refused;
        return Found(data.Read(request.PlayerId, request.Keys));
    }

    private static IResult Update(DataUpdateRequest request, HttpContext context, PlayerDataStore data, PlayerPushes pushes)
    {
        if (request.Data.Count is 0 or > Limits.KeysPerRequest) return Reply.Error(ErrorCodes.InvalidRequest, $"Write 1 to {Limits.KeysPerRequest} keys");
        // Collects the values to store, which may differ from those sent. Nothing is written until
        // the loop has passed every key.
        var written = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var (key, value) in request.Data)
        {
            if (DataPermissions.Find(key) is not { } rule) return Reply.Error(ErrorCodes.UnknownKey, $"'{Clip(key)}' is no key of a player's data");
            if (!rule.OwnerWrites) return Reply.Forbidden($"'{key}' is written by the server only");
            // Measured in UTF-8 bytes, not characters: ten "é" count as 20. The text measured is
            // the client's, before Checked may rewrite it.
            if (Encoding.UTF8.GetByteCount(value) > rule.MaxBytes)
                return Reply.Error(ErrorCodes.TooLarge, $"'{key}' holds {rule.MaxBytes} bytes at most", StatusCodes.Status413PayloadTooLarge);
            if (Checked(key, value, request.Revisions, out var error) is not { } kept) return error!;
            written[key] = kept;
        }
        var account = SessionFilter.AccountOf(context);
        // Null revisions mean that a key had moved on from the revision given; stale names that
        // key for the 409. On success they hold the revisions the client is sent back.
        var (revisions, stale) = data.Write(account, written, request.Revisions);
        if (revisions is null)
            return Reply.Error(ErrorCodes.StaleRevision, $"'{stale}' was written since the revision given; read it again", StatusCodes.Status409Conflict);
        // Comes after the stale check, so a refused update announces nothing.
        pushes.DataChanged(account, written.Keys);
        return Results.Json(new DataUpdateReply(revisions), ProtocolJson.Default.DataUpdateReply);
    }

    private static IResult Remove(DataRemoveRequest request, HttpContext context, PlayerDataStore data)
    {
        if (KeysRefusal(request.Keys, rule => rule.OwnerRemoves) is { } refused) return refused;
        // Unlike Update, a removal carries no revisions and sends no push.
        data.Remove(SessionFilter.AccountOf(context), request.Keys);
        return Reply.Ok();
    }

    /// <summary>The value as it is stored: the cloud copy must be a JSON object with its revision, the public record is clamped.</summary>
    private static string? Checked(string key, string value, IReadOnlyDictionary<string, long>? revisions, out IResult? error)
    {
        // Callers rely on the pairing: a null return comes with error set, and a value comes with
        // error null.
        error = null;
        switch (key)
        {
            // The revision is tested before the JSON is parsed. A save that passes both guards
            // matches neither case and reaches default, which keeps the text unchanged.
            case DataKeys.Save when revisions is null || !revisions.ContainsKey(key):
                error = Reply.Error(ErrorCodes.InvalidRequest, "'SAVE' is written with the revision it replaces");
                return null;
            case DataKeys.Save when !IsJsonObject(value):
                error = Reply.Error(ErrorCodes.InvalidRequest, "'SAVE' is a JSON object");
                return null;
            case DataKeys.LeaderboardData:
                // What gets stored is the parsed record written out again, not the client's own
                // text.
                var record = PublicPlayerRecord.TryParse(value, out var why);
                if (record is null) error = Reply.Error(ErrorCodes.InvalidRequest, why!);
                return record?.ToJson();
            default:
                return value;
        }
    }

    /// <summary>
    /// Null means every key passed. The first bad key decides the answer: 400 if it has no rule,
    /// 403 if the rule does not allow the action.
    /// </summary>
    private static IResult? KeysRefusal(IReadOnlyList<string> keys, Func<KeyRule, bool> allowed)
    {
        if (keys.Count is 0 or > Limits.KeysPerRequest) return Reply.Error(ErrorCodes.InvalidRequest, $"Ask for 1 to {Limits.KeysPerRequest} keys");
        foreach (var key in keys)
        {
            if (DataPermissions.Find(key) is not { } rule) return Reply.Error(ErrorCodes.UnknownKey, $"'{Clip(key)}' is no key of a player's data");
            if (!allowed(rule)) return Reply.Forbidden($"'{key}' is not yours to read or remove");
        }
        return null;
    }

    /// <summary>
    /// Splits the stored values into two maps with the same keys, one of values and one of
    /// revisions. A key the store did not return is missing from both.
    /// </summary>
    private static IResult Found(Dictionary<string, StoredValue> found) => Results.Json(
        new DataReply(found.ToDictionary(pair => pair.Key, pair => pair.Value.Value), found.ToDictionary(pair => pair.Key, pair => pair.Value.Revision)),
        ProtocolJson.Default.DataReply);

    private static bool IsJsonObject(string value)
    {
        // Parse throws on malformed text, which counts as no object; valid JSON of another kind,
        // such as "[1]" or "3", is false as well.
        try
        {
            using var document = JsonDocument.Parse(value);
            return document.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>
    /// Checks the form only: 1 to 32 hex digits, with null and empty refused. An id that passes may
    /// still belong to nobody. The leaderboard uses this check too.
    /// </summary>
    internal static bool IsAccountId(string? id) => id is { Length: > 0 and <= 32 } && id.All(char.IsAsciiHexDigit);

    /// <summary>A client's text in an error, cut short so an answer never echoes much of it.</summary>
    private static string Clip(string text) => text.Length <= 32 ? text : text[..32] + "…";
}
