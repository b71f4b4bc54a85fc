namespace Trundel.Server;

/// <summary>The server's answers: a record as JSON, or an error with its code.</summary>
internal static class Reply
{
    public static IResult Error(int code, string message, int status = StatusCodes.Status400BadRequest) =>
        Results.Json(new ErrorReply(code, message), ProtocolJson.Default.ErrorReply, statusCode: status);

    public static IResult Ok() => Results.Json(new OkReply(true), ProtocolJson.Default.OkReply);

    public static IResult Forbidden(string message) => Error(ErrorCodes.NotAllowed, message, StatusCodes.Status403Forbidden);
}
