using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Tarnwick.Analyzers;

/// <summary>
/// Teaches the compiler how scene components are set up, so that their fields need no <c>null!</c>. A member counts as
/// assigned when it is marked <c>[Inject]</c>, or is set in an <c>[Inject]</c> method or in one of the set-up steps below.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class InjectionSuppressor : DiagnosticSuppressor
{
    private const string Uninitialised = "CS8618";

    private static readonly string[] SetUpSteps = ["OnCreated", "Init", "Initialize", "InstallBindings"];

    public override ImmutableArray<SuppressionDescriptor> SupportedSuppressions { get; } =
    [
        new("TW0001", Uninitialised, "Set while the object is being set up."),
        new("TW0002", "CS0649", "Assigned by the container."),
        new("TW0003", "IDE0044", "Assigned by the container."),
        new("TW0004", "IDE0051", "Called by the container."),
    ];

    public override void ReportSuppressions(SuppressionAnalysisContext context)
    {
        foreach (var diagnostic in context.ReportedDiagnostics)
        {
            if (MemberOf(diagnostic, context) is not { } member)
                continue;

            if (IsInjected(member) || (diagnostic.Id == Uninitialised && IsAssignedDuringSetUp(member)))
            {
                var descriptor = SupportedSuppressions.First(each => each.SuppressedDiagnosticId == diagnostic.Id);
                context.ReportSuppression(Suppression.Create(descriptor, diagnostic));
            }
        }
    }

    private static ISymbol? MemberOf(Diagnostic diagnostic, SuppressionAnalysisContext context)
    {
        // In a class with a constructor the warning points at the constructor, and the member comes second.
        var location = diagnostic.Id == Uninitialised && diagnostic.AdditionalLocations.Count > 0
            ? diagnostic.AdditionalLocations[0]
            : diagnostic.Location;
        if (location.SourceTree is not { } tree)
            return null;

        var node = tree.GetRoot(context.CancellationToken).FindNode(location.SourceSpan);
        return context.GetSemanticModel(tree).GetDeclaredSymbol(node, context.CancellationToken);
    }

    private static bool IsInjected(ISymbol member) =>
        member.GetAttributes().Any(attribute => attribute.AttributeClass?.Name == "InjectAttribute");

    private static bool IsAssignedDuringSetUp(ISymbol member) =>
        member.ContainingType is { } type && type.GetMembers()
            .Where(method => method is IMethodSymbol && (IsInjected(method) || SetUpSteps.Contains(method.Name)))
            .SelectMany(method => method.DeclaringSyntaxReferences)
            .SelectMany(method => method.GetSyntax().DescendantNodes().OfType<AssignmentExpressionSyntax>())
            .SelectMany(assignment => assignment.Left.DescendantNodesAndSelf().OfType<IdentifierNameSyntax>())
            .Any(name => name.Identifier.ValueText == member.Name);
}
