/*
 * Walks a file's syntax tree for parameterless methods that do nothing but return a member named
 * as the method is without its Get. Check filters by name, then asks Returned what the body hands
 * back and Declares whether the enclosing type holds it.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Trundel.NamesCheck;

/// <summary>Finds <c>GetX() => X</c>: a method that only hands back a member of the same name beside it.</summary>
internal static class Wrappers
{
    public static IEnumerable<string> Check(SyntaxTree tree, string file)
    {
        foreach (var method in tree.GetRoot().DescendantNodes().OfType<MethodDeclarationSyntax>())
        {
            var name = method.Identifier.Text;
            if (!name.StartsWith("Get", StringComparison.Ordinal) || name.Length <= 3 || method.ParameterList.Parameters.Count > 0) continue;
            // The match is exact, case included: GetScore returning Score goes on to the next
            // test, GetScore returning score does not.
            if (Returned(method) is not { } returned || returned != name[3..]) continue;
            if (method.Parent is not TypeDeclarationSyntax owner || !Declares(owner, returned)) continue;
            var line = method.Identifier.GetLocation().GetLineSpan().StartLinePosition.Line + 1;
            // The name must stay the second part between ": " marks, since Program cuts it out
            // there to look it up among the pending names.
            yield return $"{file}:{line}: {name}: only hands back {returned}, which stands beside it";
        }
    }

    private static string? Returned(MethodDeclarationSyntax method)
    {
        var value = method.ExpressionBody?.Expression
            ?? (method.Body?.Statements is [ReturnStatementSyntax { Expression: { } returned }] ? returned : null);
        return value switch
        {
            IdentifierNameSyntax identifier => identifier.Identifier.Text,
            MemberAccessExpressionSyntax { Expression: ThisExpressionSyntax, Name: var member } => member.Identifier.Text,
            _ => null,
        };
    }

    /// <summary>
    /// Looks only at this declaration's own members, so an inherited one, or one in another part of
    /// a partial type, does not count.
    /// </summary>
    private static bool Declares(TypeDeclarationSyntax owner, string name) => owner.Members.Any(m => m switch
    {
        PropertyDeclarationSyntax property => property.Identifier.Text == name,
        FieldDeclarationSyntax field => field.Declaration.Variables.Any(v => v.Identifier.Text == name),
        _ => false,
    });
}
