using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Trundel.NamesCheck;

/// <summary>Collects every name a source file declares: types, members, parameters and locals.</summary>
internal sealed class DeclarationWalker(string file) : CSharpSyntaxWalker
{
    public List<Declaration> Found { get; } = [];

    /// <summary>Takes the name of a node that declares one by itself, then walks on into the node.</summary>
    public override void Visit(SyntaxNode? node)
    {
        if (Named(node) is var (identifier, kind)) Add(identifier, kind);
        base.Visit(node);
    }

    /// <summary>The name and kind of a declaration that always counts, or none for the others, which their visits weigh.</summary>
    private static (SyntaxToken, DeclarationKind)? Named(SyntaxNode? node) => node switch
    {
        BaseTypeDeclarationSyntax type => (type.Identifier, DeclarationKind.Type),
        DelegateDeclarationSyntax type => (type.Identifier, DeclarationKind.Type),
        EnumMemberDeclarationSyntax member => (member.Identifier, DeclarationKind.Member),
        EventDeclarationSyntax member => (member.Identifier, DeclarationKind.Member),
        LocalFunctionStatementSyntax local => (local.Identifier, DeclarationKind.Local),
        SingleVariableDesignationSyntax local => (local.Identifier, DeclarationKind.Local),
        ForEachStatementSyntax local => (local.Identifier, DeclarationKind.Local),
        _ => null,
    };

    public override void VisitMethodDeclaration(MethodDeclarationSyntax node)
    {
        if (node.ExplicitInterfaceSpecifier is null && !IsOverride(node.Modifiers) && !IsTest(node)) Add(node.Identifier, DeclarationKind.Member);
        base.VisitMethodDeclaration(node);
    }

    public override void VisitPropertyDeclaration(PropertyDeclarationSyntax node)
    {
        if (node.ExplicitInterfaceSpecifier is null && !IsOverride(node.Modifiers)) Add(node.Identifier, DeclarationKind.Member);
        base.VisitPropertyDeclaration(node);
    }

    public override void VisitVariableDeclarator(VariableDeclaratorSyntax node)
    {
        var member = node.Parent?.Parent is BaseFieldDeclarationSyntax;
        Add(node.Identifier, member ? DeclarationKind.Member : DeclarationKind.Local);
        base.VisitVariableDeclarator(node);
    }

    public override void VisitParameter(ParameterSyntax node)
    {
        // A lambda's parameters are as short-lived as locals, a primary constructor's are the type's
        // members, and an override's follow the method it overrides.
        switch (node.Parent, node.Parent?.Parent)
        {
            case (SimpleLambdaExpressionSyntax, _) or (_, LambdaExpressionSyntax or AnonymousMethodExpressionSyntax):
                Add(node.Identifier, DeclarationKind.Local);
                break;
            case (_, TypeDeclarationSyntax):
                Add(node.Identifier, DeclarationKind.Member);
                break;
            case (_, MethodDeclarationSyntax method) when IsOverride(method.Modifiers):
                break;
            default:
                Add(node.Identifier, DeclarationKind.Parameter);
                break;
        }
        base.VisitParameter(node);
    }

    public override void VisitCatchDeclaration(CatchDeclarationSyntax node)
    {
        if (node.Identifier.Text.Length > 0) Add(node.Identifier, DeclarationKind.Local);
        base.VisitCatchDeclaration(node);
    }

    /// <summary>A test's name is the sentence it proves.</summary>
    private static bool IsTest(MethodDeclarationSyntax method) =>
        method.AttributeLists.SelectMany(l => l.Attributes).Any(a => a.Name.ToString() is "Fact" or "Theory" || a.Name.ToString().EndsWith("Fact", StringComparison.Ordinal));

    private static bool IsOverride(SyntaxTokenList modifiers) => modifiers.Any(SyntaxKind.OverrideKeyword);

    private void Add(SyntaxToken identifier, DeclarationKind kind)
    {
        var owner = identifier.Parent?.AncestorsAndSelf().OfType<BaseTypeDeclarationSyntax>()
            .FirstOrDefault(t => t.Identifier != identifier)?.Identifier.Text ?? "";
        var line = identifier.GetLocation().GetLineSpan().StartLinePosition.Line + 1;
        Found.Add(new Declaration(identifier.Text.TrimStart('@'), kind, file, line, owner));
    }
}
