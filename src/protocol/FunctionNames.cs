namespace Trundel.Protocol;

/// <summary>The server functions a client may call by name.</summary>
public static class FunctionNames
{
    public const string WinMatch = "WinMatch";
}
