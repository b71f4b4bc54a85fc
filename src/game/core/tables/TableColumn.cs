using System.Reflection;

namespace Trundel.Game.Core.Tables;

/// <summary>One column of a table's schema: a member of its row type, its type and its checks.</summary>
public sealed class TableColumn
{
    private readonly PropertyInfo property;

    internal TableColumn(PropertyInfo property, ParameterInfo? parameter, bool required)
    {
        this.property = property;
        Name = property.Name;
        Type = property.PropertyType;
        Required = required;
        Default = parameter is { HasDefaultValue: true } ? parameter.DefaultValue : null;
        Range = Find<ColumnRangeAttribute>(property, parameter);
        RefersTo = Find<RefersToAttribute>(property, parameter)?.RowType;
        Numbered = Find<NumberedAttribute>(property, parameter);
        IsKey = Find<RowKeyAttribute>(property, parameter) is not null;
        IsAscending = Find<AscendingAttribute>(property, parameter) is not null;
        NeedsEveryValue = Find<EveryValueAttribute>(property, parameter) is not null;
        IsTextKey = Find<TextKeyAttribute>(property, parameter) is not null;
        MayBeEmpty = Nullable.GetUnderlyingType(Type) is not null
            || (!Type.IsValueType && new NullabilityInfoContext().Create(property).ReadState == NullabilityState.Nullable);
    }

    public string Name { get; }

    public Type Type { get; }

    /// <summary>Whether every row must give the column; one that may leave it out takes <see cref="Default"/>.</summary>
    public bool Required { get; }

    public object? Default { get; }

    public ColumnRangeAttribute? Range { get; }

    /// <summary>The row type of the table whose key the column names, if it refers to one.</summary>
    public Type? RefersTo { get; }

    public NumberedAttribute? Numbered { get; }

    public bool IsKey { get; }

    public bool IsAscending { get; }

    public bool NeedsEveryValue { get; }

    public bool IsTextKey { get; }

    /// <summary>Whether a row may leave the cell empty (a nullable column), which reads as null.</summary>
    public bool MayBeEmpty { get; }

    /// <summary>The column's value in a row.</summary>
    public object? ValueOf(object row) => property.GetValue(row);

    /// <summary>The column's values in a row: the items of a list, or the one value.</summary>
    public IEnumerable<object> ValuesOf(object row) => ValueOf(row) switch
    {
        null => [],
        string text => [text],
        System.Collections.IEnumerable items => items.Cast<object>(),
        var value => [value],
    };

    internal void Set(object row, object? value) => property.SetValue(row, value);

    private static T? Find<T>(PropertyInfo property, ParameterInfo? parameter) where T : Attribute =>
        parameter?.GetCustomAttribute<T>() ?? property.GetCustomAttribute<T>();
}
