/*
 * Works out, from a compilation's syntax trees, which strings can arrive at a given parameter or
 * member. The constructor walks the operations of all the code once and files in inflows, under
 * each symbol, the expressions whose values go into it. Reaching then goes backwards from the
 * places asked for: Follow leads from a symbol to its filed values, and Read takes an expression
 * apart until it meets constants, further symbols or something unknowable, which becomes a Gap.
 * Follow keeps its path in a field, so one instance cannot answer two queries at the same time.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Microsoft.CodeAnalysis.Operations;

namespace Lindmoor.Play.Tests;

/// <summary>
/// Tells which strings can reach a parameter or property, by following them back through arguments, variables, lists
/// and results. What is known only while the game runs is a <see cref="Gap"/>: <c>$"Icon_{id}"</c> gives "Icon_*".
/// </summary>
internal sealed class NameFlow
{
    /// <summary>
    /// Lookup.Faults takes a name that holds this sign for an unfinished one and cuts it there to
    /// get the stem, so it has to be a sign that complete names do not contain.
    /// </summary>
    public const string Gap = "*";

    /// <summary>
    /// Keyed by original definition, so that uses of a constructed generic member meet the entry of
    /// its declaration. A symbol without an entry has no known source, and Follow answers Gap for
    /// it.
    /// </summary>
    private readonly Dictionary<ISymbol, List<Value>> inflows = new(SymbolEqualityComparer.Default);
    /// <summary>
    /// The symbols on the path that Follow is walking now. It ends cycles, such as a method that
    /// passes its own parameter on to itself.
    /// </summary>
    private readonly HashSet<ISymbol> following = new(SymbolEqualityComparer.Default);

    public NameFlow(Compilation code)
    {
        foreach (var model in code.SyntaxTrees.Select(tree => code.GetSemanticModel(tree)))
        foreach (var syntax in model.SyntaxTree.GetRoot().DescendantNodes().Where(MayHoldCode))
        {
            // Only the root of an operation tree is walked. The initializer of a local is also a
            // syntax node that MayHoldCode accepts, but its operation has a parent, and walking it
            // again would file its values twice.
            if (model.GetOperation(syntax) is { Parent: null } body)
                foreach (var operation in body.DescendantsAndSelf())
                    Note(operation, model);
        }
    }

    /// <param name="places">"Type.Property" or "Type.Method.parameter".</param>
    public SortedSet<string> Reaching(params string[] places) =>
        [
            .. from symbol in inflows.Keys
            where places.Contains(PathOf(symbol))
            from name in Follow(symbol, element: null)
            where name.Replace(Gap, "") != ""
            select name,
        ];

    /// <summary>
    /// Type declarations count because a primary constructor passes arguments to its base there,
    /// outside any method body.
    /// </summary>
    private static bool MayHoldCode(SyntaxNode syntax) =>
        syntax
            is BaseMethodDeclarationSyntax
                or AccessorDeclarationSyntax
                or ArrowExpressionClauseSyntax
                or EqualsValueClauseSyntax
                or TypeDeclarationSyntax;

    /// <summary>
    /// Builds the form that Reaching is given: the parameter key of Find in Sprites becomes
    /// "Sprites.Find.key". Namespaces and outer types are left out. A constructor is named ".ctor",
    /// hence the two dots in "Callback..ctor.methodName".
    /// </summary>
    private static string PathOf(ISymbol symbol) =>
        symbol is INamedTypeSymbol or INamespaceSymbol
            ? symbol.Name
            : $"{PathOf(symbol.ContainingSymbol)}.{symbol.Name}";

    /// <summary>
    /// A call stands for the method it calls, under which Note files the returned values. For null,
    /// Add files nothing and Follow answers Gap.
    /// </summary>
    private static ISymbol? SymbolOf(IOperation operation) =>
        operation switch
        {
            IMemberReferenceOperation reference => reference.Member,
            ILocalReferenceOperation reference => reference.Local,
            IParameterReferenceOperation reference => reference.Parameter,
            IVariableDeclaratorOperation declarator => declarator.Symbol,
            IDeclarationExpressionOperation declaration => SymbolOf(declaration.Expression),
            IInvocationOperation call => call.TargetMethod,
            _ => null,
        };

    private void Note(IOperation operation, SemanticModel model)
    {
        switch (operation)
        {
            case IInvalidOperation when operation.Syntax is InvocationExpressionSyntax:
                // The arguments of an unresolved call are bound to no parameter, so its names
                // would drop out unnoticed. Stopping here keeps an incomplete compilation from
                // passing as a clean result.
                throw new InvalidOperationException($"The compiler cannot make sense of {operation.Syntax}.");
            case IArgumentOperation { Parameter: { } parameter } argument:
                Add(parameter, new(argument.Value));
                // A positional record fills its property from the constructor parameter of the
                // same name, with no assignment in the source to note. So new Page("shopp") is
                // filed under the parameter Topic and the property Topic. If no member has that
                // name, Add gets null and ignores it.
                if (
                    parameter is
                    {
                        ContainingSymbol: IMethodSymbol { MethodKind: MethodKind.Constructor },
                        ContainingType.IsRecord: true
                    }
                )
                    Add(parameter.ContainingType.GetMembers(parameter.Name).FirstOrDefault(), new(argument.Value));
                break;
            case IAssignmentOperation assignment:
                Assign(assignment.Target, assignment.Value);
                break;
            case IForEachLoopOperation loop:
                // The loop variable gets the whole collection as its value, because Read takes a
                // list to be any of its elements.
                Assign(loop.LoopControlVariable, loop.Collection);
                break;
            case IVariableDeclaratorOperation { Initializer: { } initializer }:
                Assign(operation, initializer.Value);
                break;
            // A member that starts as "" is waiting for its name.
            case ISymbolInitializerOperation { Value.ConstantValue.Value: "" }:
                break;
            // Field and property initializers are symbol initializers too, so the case for "" must
            // stay above these two.
            case IFieldInitializerOperation initializer:
                Add(initializer.InitializedFields[0], new(initializer.Value));
                break;
            case IPropertyInitializerOperation initializer:
                Add(initializer.InitializedProperties[0], new(initializer.Value));
                break;
            case IReturnOperation { ReturnedValue: { } result }:
                // In a getter the enclosing symbol is the accessor, and its associated symbol is
                // the property, which is what references look up. A return inside a lambda is
                // filed under the lambda, not under the method around it.
                var method = model.GetEnclosingSymbol(result.Syntax.SpanStart) as IMethodSymbol;
                Add(method?.AssociatedSymbol ?? method, new(result));
                break;
        }
    }

    /// <summary>
    /// For var (icon, text) = full ? ("lock", "Okay") : ("lokc", "Okey"), both variables get the
    /// whole right side, icon with place 0 and text with place 1. Read picks the place later, once
    /// it has got through the condition to the tuples.
    /// </summary>
    private void Assign(IOperation target, IOperation value)
    {
        if (((target as IDeclarationExpressionOperation)?.Expression ?? target) is not ITupleOperation tuple)
            Add(SymbolOf(target), new(value));
        else
            foreach (var (index, element) in tuple.Elements.Index())
                Add(SymbolOf(element), new(value, index));
    }

    private void Add(ISymbol? target, Value value)
    {
        if (target != null && !inflows.TryAdd(target.OriginalDefinition, [value]))
            inflows[target.OriginalDefinition].Add(value);
    }

    private List<string> Follow(ISymbol? symbol, int? element)
    {
        if (symbol?.OriginalDefinition is not { } origin || !inflows.TryGetValue(origin, out var values))
            return [Gap];
        // The values of this symbol are already being gathered further up the path, so it adds
        // nothing here. A Gap instead would make every recursive method look as if it were given
        // unknown names.
        if (!following.Add(origin))
            return [];

        // The list has to be built before the symbol leaves the path. The query is lazy, and run
        // any later it would no longer be stopped at a cycle.
        var names = values.SelectMany(value => Read(value.Operation, value.Element ?? element)).Distinct().ToList();
        following.Remove(origin);
        return names;
    }

    /// <summary>
    /// The order of the arms matters. Constants come first, so a const or a constant sum is taken
    /// whole. Null and throw give no name at all, since no text comes from them. Other value types
    /// are a Gap, but tuples go on to be opened. Indexers and the special calls must be caught
    /// before the last arm, which would treat them as plain symbols.
    /// </summary>
    private IEnumerable<string> Read(IOperation? operation, int? element)
    {
        return operation switch
        {
            null or IThrowOperation or { ConstantValue: { HasValue: true, Value: null } } => [],
            { ConstantValue.Value: string text } => [text],
            { Type: { IsValueType: true, IsTupleType: false, IsRefLikeType: false } } => [Gap],
            IConversionOperation conversion => Any(conversion.Operand),
            IAssignmentOperation assignment => Any(assignment.Value),
            IConditionalOperation choice => Any(choice.WhenTrue, choice.WhenFalse),
            ICoalesceOperation choice => Any(choice.Value, choice.WhenNull),
            IConditionalAccessOperation access => Any(access.WhenNotNull),
            ISwitchExpressionOperation choice => Any(choice.Arms.Select(arm => arm.Value)),
            ICollectionExpressionOperation list => Any(list.Elements),
            ISpreadOperation spread => Any(spread.Operand),
            IArrayCreationOperation array => Any(array.Initializer?.ElementValues ?? []),
            IArrayElementReferenceOperation pick => Any(pick.ArrayReference),
            IPropertyReferenceOperation { Property.IsIndexer: true } pick => Any(pick.Instance),
            IInvocationOperation { TargetMethod.Name: nameof(Rng.Pick) } pick => Any(pick.Arguments[0].Value),
            ITupleOperation tuple when element is { } index => Read(tuple.Elements[index], null),
            IBinaryOperation sum => Joined([sum.LeftOperand, sum.RightOperand]),
            IInterpolatedStringOperation text => Joined(text.Parts.Select(part => part.ChildOperations.First())),
            IInvocationOperation call
                when call.TargetMethod.ContainingType.Name.StartsWith("Json", StringComparison.Ordinal) => [Gap],
            // These hand a name on unchanged, but to all their callers alike.
            IInvocationOperation { TargetMethod.IsGenericMethod: true } => [Gap],
            _ => Follow(SymbolOf(operation), element),
        };

        // Hands the tuple place on to each choice, so that both branches of a condition are read
        // at the same place.
        IEnumerable<string> Any(params IEnumerable<IOperation?> choices) =>
            choices.SelectMany(choice => Read(choice, element));
    }

    /// <summary>
    /// Joins each beginning so far with each reading of the next part: "Sounds/" and a pick from
    /// "chop_1" and "chop_9" give two names. Neighbouring gaps shrink to one. A part without any
    /// reading leaves the whole sum without one.
    /// </summary>
    private List<string> Joined(IEnumerable<IOperation> parts) =>
        parts.Aggregate(new List<string> { "" }, (heads, part) =>
            [
                .. Read(part, null)
                    .SelectMany(tail => heads.Select(head => (head + tail).Replace(Gap + Gap, Gap)))
                    .Distinct(),
            ]
        );

    /// <param name="Element">The place in a tuple that is meant.</param>
    private sealed record Value(IOperation Operation, int? Element = null);
}
