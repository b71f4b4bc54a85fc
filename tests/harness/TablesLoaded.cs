using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Trundel.Content.Tables;

namespace Trundel.Tests.Harness;

/// <summary>Loads the game's data tables as the test assembly loads, as start-up would, so that a test of a rule that reads a table needs no game.</summary>
internal static class TablesLoaded
{
    [ModuleInitializer]
    [SuppressMessage("Usage", "CA2255", Justification = "The tests are the program here: the tables load once, before any test, as they do at start-up.")]
    internal static void Load() => DataTables.Load();
}
