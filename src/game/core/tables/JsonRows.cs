/*
 * Turns the text of a JSON table into row objects, each with its place in the list counted from 1.
 * Read parses the document and hands each element to ReadRow, which matches members to the
 * schema's columns, converts them through Value and builds the row with RowSchema.Make. Value
 * calls itself for the items of lists and vectors and leaves numbers and texts to CellReader, so
 * both table formats share those rules. Problems go into the caller's fault list, and a row with
 * one is left out while the others are still read.
 */
using System.Numerics;
using System.Text.Json;

namespace Trundel.Game.Core.Tables;

/// <summary>
/// Reads a structured table: a JSON list of objects, one a row, whose members are the columns
/// and whose lists nest; numbers, texts and yes-or-no values must be of their kind.
/// </summary>
internal static class JsonRows
{
    private const string AnyColumn = "-";

    public static TableRead Read(string file, string text, RowSchema schema, List<TableFault> faults)
    {
        var rows = new List<object>();
        var numbers = new List<int>();
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException e)
        {
            // The exception counts lines from 0, hence the 1 added; the fault's own row number is
            // 0 because no single row is to blame.
            faults.Add(new TableFault(file, 0, AnyColumn, $"not readable as JSON (line {e.LineNumber + 1}): {e.Message}"));
            return new TableRead(rows, numbers);
        }
        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Array)
            {
                faults.Add(new TableFault(file, 0, AnyColumn, "the file is not a list of rows"));
                return new TableRead(rows, numbers);
            }
            var number = 0;
            foreach (var element in document.RootElement.EnumerateArray())
            {
                // Counted before the row is read, so a bad row still uses up its number: if the
                // second of three fails, the numbers kept are 1 and 3.
                number += 1;
                if (ReadRow(file, number, element, schema, faults) is { } row)
                {
                    rows.Add(row);
                    numbers.Add(number);
                }
            }
        }
        return new TableRead(rows, numbers);
    }

    private static object? ReadRow(string file, int number, JsonElement element, RowSchema schema, List<TableFault> faults)
    {
        if (element.ValueKind != JsonValueKind.Object)
        {
            faults.Add(new TableFault(file, number, AnyColumn, "the row is not an object"));
            return null;
        }
        var sound = true;
        foreach (var member in element.EnumerateObject().Where(m => schema.Columns.All(c => c.Name != m.Name)))
        {
            faults.Add(new TableFault(file, number, member.Name, "the schema has no such column"));
            sound = false;
        }
        var values = new object?[schema.Columns.Count];
        for (var c = 0; c < schema.Columns.Count; c++)
        {
            var column = schema.Columns[c];
            // An absent optional column leaves its value null, which Make replaces with the
            // default.
            if (!element.TryGetProperty(column.Name, out var cell))
            {
                if (!column.Required) continue;
                faults.Add(new TableFault(file, number, column.Name, "the column is missing"));
                sound = false;
                continue;
            }
            var (value, problem) = cell.ValueKind == JsonValueKind.Null && column.MayBeEmpty ? (null, null) : Value(cell, column.Type);
            // The range is looked at only when the cell was read without a problem, so a cell
            // gives at most one fault.
            problem ??= TableChecks.RangeProblem(column, value);
            if (problem is not null)
            {
                faults.Add(new TableFault(file, number, column.Name, problem));
                sound = false;
            }
            values[c] = value;
        }
        return sound ? schema.Make(values) : null;
    }

    private static (object? Value, string? Problem) Value(JsonElement cell, Type type)
    {
        // A nullable type differs from its plain one, which is how null is accepted for int? but
        // refused for int. Null also passes for a list type, while a text column refuses it here.
        var plain = Nullable.GetUnderlyingType(type) ?? type;
        if (cell.ValueKind == JsonValueKind.Null)
            return plain != type || !type.IsValueType && type != typeof(string) ? (null, null) : (null, "the cell is empty");
        // The number's raw text goes through the same parser as a CSV cell: 3 fits an int column,
        // but 3.0 does not, though it fits a float one.
        if (plain == typeof(int) || plain == typeof(float))
            return cell.ValueKind == JsonValueKind.Number ? CellReader.Read(cell.GetRawText(), plain) : (null, $"{cell.GetRawText()} is not a number");
        if (plain == typeof(bool))
            return cell.ValueKind is JsonValueKind.True or JsonValueKind.False ? (cell.GetBoolean(), null) : (null, $"{cell.GetRawText()} is neither true nor false");
        if (plain == typeof(Vector2) || plain == typeof(Vector3) || CellReader.ItemType(plain) is not null)
        {
            if (cell.ValueKind != JsonValueKind.Array) return (null, $"{cell.GetRawText()} is not a list");
            var items = cell.EnumerateArray().ToList();
            // A vector has no item type of its own and is read as a list of floats.
            var item = CellReader.ItemType(plain) ?? typeof(float);
            var read = new object?[items.Count];
            for (var i = 0; i < items.Count; i++)
            {
                // Calling Value again lets lists nest, and each level puts its place in front, as
                // in "item 2: item 1: ...".
                var (value, problem) = Value(items[i], item);
                if (problem is not null) return (null, $"item {i + 1}: {problem}");
                read[i] = value;
            }
            // The cast cannot meet a null, since a null item has already been refused for float;
            // Vector then checks the count.
            if (CellReader.ItemType(plain) is null) return CellReader.Vector([.. read.Select(v => (float)v!)], plain);
            // The array is made with the column's item type because an object array would not fit
            // a parameter or property typed as a list of, say, int.
            var list = Array.CreateInstance(item, read.Length);
            for (var i = 0; i < read.Length; i++) list.SetValue(read[i], i);
            return (list, null);
        }
        // Texts, enumeration names and colours are all written as JSON strings, and CellReader
        // tells them apart by type.
        return cell.ValueKind == JsonValueKind.String ? CellReader.Read(cell.GetString()!, plain) : (null, $"{cell.GetRawText()} is not a text");
    }
}
