/*
 * Compiles C# sources in memory and records where values go, so that a tracer can walk backwards
 * from a use to the expressions that feed it. The constructor does the work once: OperationsOf
 * flattens each file into operations, FlowOf turns an operation into a target and a value, and the
 * pairs are stored by the target's place of declaration. Callers then alternate between SymbolOf,
 * to name what an expression refers to, and SourcesOf, to get what flows into it.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;

namespace Vividezi.Tests;

/// <summary>What a program assigns to each variable, passes to each parameter and returns from each method.</summary>
sealed class ValueFlow
{
    readonly ILookup<Location, IOperation> sources;

    public ValueFlow(IEnumerable<(string Path, string Text)> files)
    {
        // The runtime supplies this list of assembly paths. Only the System ones are referenced,
        // so types from other libraries stay unresolved in the compilation.
        var libraries = ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(library => Path.GetFileName(library).StartsWith("System.", StringComparison.Ordinal))
            .Select(library => MetadataReference.CreateFromFile(library));
        var program = CSharpCompilation.Create(
            "Traced", files.Select(file => CSharpSyntaxTree.ParseText(file.Text, path: file.Path)), libraries);
        // Files are analysed in parallel, but AsOrdered keeps the results in file order, so
        // findings come out the same on each run.
        Operations = program.SyntaxTrees.AsParallel().AsOrdered()
            .SelectMany(tree => OperationsOf(program.GetSemanticModel(tree))).ToList();

        // Targets declared in a library, and variables declared without a value, drop out here.
        sources = Operations.Select(FlowOf)
            .Where(each => each is { Target.Locations: [{ IsInSource: true }, ..], Value: not null })
            .ToLookup(each => each.Target!.Locations[0], each => each.Value!);
    }

    public List<IOperation> Operations { get; }

    public static ISymbol? SymbolOf(IOperation? reference) => reference switch
    {
        ILocalReferenceOperation local => local.Local,
        IParameterReferenceOperation parameter => parameter.Parameter,
        IMemberReferenceOperation member => member.Member,
        _ => null,
    };

    // Symbols are told apart by where they are declared, which makes a record's property one with its parameter.
    public IEnumerable<IOperation> SourcesOf(ISymbol symbol) => symbol.Locations.SelectMany(place => sources[place]);

    /// <summary>
    /// The descent stops at the outermost piece of code, whose operations already include the
    /// nested ones; going further would list those again.
    /// </summary>
    static IEnumerable<IOperation> OperationsOf(SemanticModel model) => model.SyntaxTree.GetRoot()
        .DescendantNodes(node => !IsCode(node)).Where(IsCode)
        .SelectMany(node => model.GetOperation(node)?.DescendantsAndSelf() ?? []);

    static bool IsCode(SyntaxNode node) => node is BlockSyntax or ArrowExpressionClauseSyntax or EqualsValueClauseSyntax
        or ConstructorInitializerSyntax or PrimaryConstructorBaseTypeSyntax;

    /// <summary>
    /// A foreach variable gets the whole collection as its source, not a single element. Compound
    /// assignments such as += are left out.
    /// </summary>
    static (ISymbol? Target, IOperation? Value) FlowOf(IOperation operation) => operation switch
    {
        IArgumentOperation argument => (argument.Parameter, argument.Value),
        IAssignmentOperation assignment and not ICompoundAssignmentOperation => (SymbolOf(assignment.Target), assignment.Value),
        IVariableDeclaratorOperation variable => (variable.Symbol, variable.Initializer?.Value),
        IFieldInitializerOperation { InitializedFields: [var field] } initial => (field, initial.Value),
        IPropertyInitializerOperation { InitializedProperties: [var property] } initial => (property, initial.Value),
        IForEachLoopOperation { Locals: [var element] } loop => (element, loop.Collection),
        IReturnOperation exit => (MemberAround(exit), exit.ReturnedValue),
        _ => default,
    };

    /// <summary>
    /// A return inside a getter is credited to the property, since that is the symbol a reader of
    /// the property refers to.
    /// </summary>
    static ISymbol? MemberAround(IOperation operation)
    {
        var method = operation.SemanticModel!.GetEnclosingSymbol(operation.Syntax.SpanStart);
        return (method as IMethodSymbol)?.AssociatedSymbol ?? method;
    }
}
