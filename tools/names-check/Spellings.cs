namespace Trundel.NamesCheck;

/// <summary>
/// Finds one name spelt with its capitals in two ways (<c>CheckpointNumber</c> and
/// <c>CheckPointNumber</c>); a field and its property, which differ in the first letter only, are one spelling.
/// </summary>
internal static class Spellings
{
    public static IEnumerable<Finding> Check(IReadOnlyList<Declaration> declarations)
    {
        var spellings = declarations
            .Where(d => d.Kind is DeclarationKind.Type or DeclarationKind.Member && d.Name.Length > 1)
            .GroupBy(d => d.Name.ToLowerInvariant());
        foreach (var group in spellings)
        {
            var forms = group.Select(d => d.Name[1..]).Distinct(StringComparer.Ordinal).ToList();
            if (forms.Count < 2) continue;
            foreach (var declaration in group)
            {
                var others = group.Select(d => d.Name).Where(n => n[1..] != declaration.Name[1..]).Distinct();
                yield return new Finding(declaration, $"also spelt {string.Join(", ", others)}");
            }
        }
    }
}
