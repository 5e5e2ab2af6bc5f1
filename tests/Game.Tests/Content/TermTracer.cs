/*
 * Works out, from the compiler's operation tree, which strings can reach a parameter that takes a
 * term. Terms picks the arguments passed to such parameters and hands each to ValuesOf, which
 * takes an expression apart by its form. When it comes to a variable, member or method, it goes on
 * with that symbol's sources in ValueFlow and its values in DataValues, and so back to itself.
 * Results are lists of possible texts, and an empty list means that nothing is known.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Operations;

namespace Vividezi.Tests;

/// <summary>
/// Finds the terms that code can ask for, without running it. It starts at every parameter named "term" or "…Term" and
/// follows the values back through calls, variables and joined strings to constants, enumerations and data files.
/// </summary>
sealed class TermTracer(ValueFlow flow, DataValues data)
{
    /// <summary>
    /// The symbols on the path now being followed, not all those ever seen. A symbol leaves the set
    /// once it is done, so another expression can trace it again.
    /// </summary>
    readonly HashSet<ISymbol> beingTraced = new(SymbolEqualityComparer.Default);

    /// <summary>Each term with a place that passes it on.</summary>
    public IEnumerable<(string Term, Location Use)> Terms() => flow.Operations.OfType<IArgumentOperation>()
        .Where(argument => argument.Parameter is { } parameter && TakesTerm(parameter))
        .Select(argument => argument.Value)
        .SelectMany(expression => ValuesOf(expression).Select(term => (Term: term, expression.Syntax.GetLocation())))
        .Where(each => each.Term != "")
        .DistinctBy(each => each.Term);

    /// <summary>
    /// The capital in the ending matters: "titleTerm" counts, "midterm" does not. Parameters of Has
    /// are left out, so a term that is only looked up there is not reported.
    /// </summary>
    static bool TakesTerm(IParameterSymbol parameter) =>
        (parameter.Name == "term" || parameter.Name.EndsWith("Term", StringComparison.Ordinal))
        && parameter.ContainingSymbol.Name != nameof(Localization.Has);

    /// <summary>
    /// Stands for an enumeration value that is not known. A member named outright is matched
    /// earlier in ValuesOf and gives its own name alone.
    /// </summary>
    static List<string> NamesOf(ITypeSymbol enumeration) =>
        [.. enumeration.GetMembers().OfType<IFieldSymbol>().Select(member => member.Name)];

    /// <summary>A collection stands for its elements, and what cannot be known before the game runs has no values.</summary>
    List<string> ValuesOf(IOperation? value) => value switch
    {
        IFieldReferenceOperation { Field.ContainingType.TypeKind: TypeKind.Enum } member => [member.Field.Name],
        IConversionOperation conversion => ValuesOf(conversion.Operand),
        { Type: { TypeKind: TypeKind.Enum } enumeration } => NamesOf(enumeration),
        { ConstantValue: { HasValue: true, Value: string constant } } => [constant],
        IConditionalOperation choice => AnyOf([choice.WhenTrue, choice.WhenFalse]),
        ICoalesceOperation choice => AnyOf([choice.Value, choice.WhenNull]),
        ISwitchExpressionOperation choice => AnyOf(choice.Arms.Select(arm => arm.Value)),
        IConditionalAccessOperation access => ValuesOf(access.WhenNotNull),
        ICollectionExpressionOperation collection => AnyOf(collection.Elements),
        IArrayElementReferenceOperation element => ValuesOf(element.ArrayReference),
        IPropertyReferenceOperation { Property.IsIndexer: true } element => ValuesOf(element.Instance),
        IObjectCreationOperation { Type.Name: "Dictionary", Initializer: { } table } =>
            AnyOf(table.Initializers.OfType<IAssignmentOperation>().Select(row => row.Value)),
        IInvocationOperation { TargetMethod.Name: "GetValueOrDefault", Arguments: [var table, ..] } => ValuesOf(table.Value),
        IInterpolatedStringOperation text => Joined(text.Parts),
        IInterpolatedStringTextOperation part => ValuesOf(part.Text),
        IInterpolationOperation part => ValuesOf(part.Expression),
        IBinaryOperation { OperatorKind: BinaryOperatorKind.Add, Type.SpecialType: SpecialType.System_String } sum =>
            Joined([sum.LeftOperand, sum.RightOperand]),
        IInvocationOperation { TargetMethod: { Name: nameof(Enum.GetNames), TypeArguments: [var enumeration] } } =>
            NamesOf(enumeration),
        IInvocationOperation { TargetMethod.Name: nameof(Rng.Pick), Arguments: [var from] } => ValuesOf(from.Value),
        IInvocationOperation { TargetMethod.Name: nameof(Rng.Range), Arguments: [var from, var to] }
            when from.Value.ConstantValue.Value is int first && to.Value.ConstantValue.Value is int end =>
            [.. Enumerable.Range(first, end - first).Select(number => $"{number}")],
        IInvocationOperation call => ValuesOf(call.TargetMethod),
        _ => ValueFlow.SymbolOf(value) is { } symbol ? ValuesOf(symbol) : [],
    };

    List<string> ValuesOf(ISymbol symbol)
    {
        // Breaks circles. For a variable built as text = text + "x", the inner look at text finds
        // it in the set and yields nothing, so that sum adds no value and only the other sources
        // of text count.
        if (!beingTraced.Add(symbol))
            return [];

        // Code and data can both set a member, so their values are merged without repeats. The
        // list is complete before the symbol leaves the set, as the guard must hold while its
        // sources are followed.
        List<string> values = [.. AnyOf(flow.SourcesOf(symbol)).Union(data.Of(symbol))];
        beingTraced.Remove(symbol);
        return values;
    }

    /// <summary>
    /// For alternatives, of which any one may occur: the values of all, each listed once.
    /// </summary>
    List<string> AnyOf(IEnumerable<IOperation?> values) => [.. values.SelectMany(ValuesOf).Distinct()];

    /// <summary>
    /// Every start is paired with every end, from left to right: "a" or "b" followed by "1" or "2"
    /// gives a1, a2, b1 and b2. One part without known values leaves the whole without any, so no
    /// half-finished term is reported. There must be at least one part, since Aggregate has no seed
    /// here and throws on an empty sequence.
    /// </summary>
    List<string> Joined(IEnumerable<IOperation> parts) => parts.Select(ValuesOf)
        .Aggregate((starts, ends) => [.. starts.SelectMany(start => ends.Select(end => start + end))]);
}
