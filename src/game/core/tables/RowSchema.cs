using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Trundel.Game.Core.Tables;

/// <summary>
/// The schema of a row type: its columns, which are the parameters of a positional record or else
/// the settable properties of a record made empty, and how a row is made from their values.
/// </summary>
public sealed class RowSchema
{
    private static readonly ConcurrentDictionary<Type, RowSchema> schemas = new();

    private readonly ConstructorInfo? positional;

    private RowSchema(Type type)
    {
        Type = type;
        positional = type.GetConstructors().Where(c => c.GetParameters().Length > 0).MaxBy(c => c.GetParameters().Length);
        var properties = type.GetProperties(BindingFlags.Public | BindingFlags.Instance);
        if (positional is not null)
        {
            Columns = [.. positional.GetParameters().Select(p =>
                new TableColumn(properties.Single(q => q.Name == p.Name), p, required: !p.HasDefaultValue))];
        }
        else
        {
            Columns = [.. properties.Where(p => p.SetMethod is { IsPublic: true } && p.GetIndexParameters().Length == 0)
                .Select(p => new TableColumn(p, null, required: p.GetCustomAttribute<RequiredMemberAttribute>() is not null))];
        }
        Key = Columns.FirstOrDefault(c => c.IsKey);
        RowCount = type.GetCustomAttribute<RowCountAttribute>()?.Count;
        RequiredRows = type.GetCustomAttribute<RequiredRowsAttribute>()?.Keys ?? [];
    }

    public Type Type { get; }

    public IReadOnlyList<TableColumn> Columns { get; }

    /// <summary>The column that names a row, if the table has one.</summary>
    public TableColumn? Key { get; }

    /// <summary>The number of rows the table must have, when the game reads each by its place.</summary>
    public int? RowCount { get; }

    /// <summary>The keys of the rows the game asks for by name.</summary>
    public IReadOnlyList<string> RequiredRows { get; }

    public static RowSchema For(Type type) => schemas.GetOrAdd(type, t => new RowSchema(t));

    /// <summary>A row of the values, given in column order; a column left out holds null and takes its default.</summary>
    public object Make(object?[] values)
    {
        if (positional is not null)
            return positional.Invoke([.. values.Select((v, i) => v ?? Columns[i].Default)]);
        var row = Activator.CreateInstance(Type)!;
        for (var i = 0; i < values.Length; i++)
            if (values[i] is not null) Columns[i].Set(row, values[i]);
        return row;
    }
}
