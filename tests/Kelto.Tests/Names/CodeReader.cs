using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Kelto.Tests.Names;

/// <summary>
/// Reads the compiled game to find what it passes to a method: which texts, built of which constants. It follows the
/// stack through branches and locals, into what a method returns and back through the methods that only hand a
/// parameter on, so <c>Kit.Icon("kt_icon_close")</c> is found as a name that reaches the sprite loader, and
/// <c>"kt_icon_cash" + area</c> as a pattern. A text read from a field or an object at run time is unknown to it.
/// </summary>
internal sealed partial class CodeReader
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance
        | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private const int MostAlternatives = 64;

    private static readonly Dictionary<short, OpCode> opCodes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    private readonly Dictionary<(Module, int), List<Call>> callsOf = [];
    private readonly List<Call> calls = [];
    private readonly Dictionary<((Module, int), int), Call> callAt = [];
    private readonly Dictionary<(Module, int), ImmutableHashSet<Atom>> returns = [];

    /// <summary>How many methods hold code that the reading could not follow to its end.</summary>
    public int Unread { get; private set; }

    /// <summary>Reads every method of the game's assemblies: those that the game's code is in, whatever their number.</summary>
    public CodeReader(IEnumerable<Assembly> assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
                Read(method);
        }
    }

    /// <summary>One value that a piece of code may have: a constant, a parameter of its method, a pattern, or unknown.</summary>
    public abstract record Atom;

    public sealed record Constant(string? Text) : Atom;

    public sealed record Parameter(int Index) : Atom;

    /// <summary>A text built at run time; <see cref="Regex"/> matches every text it may be.</summary>
    public sealed record Pattern(string Regex) : Atom
    {
        public bool Matches(string? text) => text != null && System.Text.RegularExpressions.Regex.IsMatch(text, $"^(?:{Regex})$");

        public override string ToString() => Regex;
    }

    public sealed record Unknown : Atom
    {
        public static Unknown Value { get; } = new();
    }

    private sealed record LocalAddress(int Index) : Atom;

    /// <summary>What the call at that place in a method returns.</summary>
    private sealed record Returned(MethodBase Caller, int Offset) : Atom;

    /// <summary>A class's read-only list of texts, such as the keys of one tutorial step.</summary>
    private sealed record Texts(ImmutableArray<string?> Values) : Atom;

    /// <summary>A call, with what each argument may be; the instance, if any, is argument 0.</summary>
    public sealed record Call(MethodBase Caller, MethodBase Callee, ImmutableHashSet<Atom>[] Arguments);

    /// <summary>
    /// The assemblies of the game: the game's own, and every one built on the engine that it uses, however the game is
    /// split into projects.
    /// </summary>
    public static IEnumerable<Assembly> GameAssemblies()
    {
        var engine = typeof(Runtime).Assembly.GetName().Name;
        var found = new Dictionary<string, Assembly>();
        var next = new Stack<Assembly>([typeof(KeltoApp).Assembly]);
        while (next.TryPop(out var assembly))
        {
            if (!found.TryAdd(assembly.GetName().Name!, assembly))
                continue;
            foreach (var name in assembly.GetReferencedAssemblies().Where(name => !found.ContainsKey(name.Name!)))
            {
                if (Assembly.Load(name) is var used && used.GetReferencedAssemblies().Any(reference => reference.Name == engine))
                    next.Push(used);
            }
        }

        return found.Values;
    }

    /// <summary>The calls of a method, from anywhere in the game, however it was made generic.</summary>
    public IEnumerable<Call> CallsTo(MethodBase method) => callsOf.GetValueOrDefault(KeyOf(method)) ?? [];

    public IEnumerable<Call> CallsTo(Type type, string name) =>
        calls.Where(call => Definition(call.Callee.DeclaringType!) == Definition(type) && call.Callee.Name == name);

    /// <summary>
    /// What some arguments of a call may be together, followed back through the callers while they are the caller's own
    /// parameters: each alternative holds texts, patterns or <see cref="Unknown"/>, and the method where the trail ends.
    /// A method that nothing in the game calls asks for nothing.
    /// </summary>
    public IEnumerable<(Atom[] Values, MethodBase Where)> ValuesOf(Call call, params int[] arguments) =>
        ValuesOf([.. arguments.Select(argument => call.Arguments[argument])], call.Caller, []);

    private IEnumerable<(Atom[], MethodBase)> ValuesOf(
        ImmutableHashSet<Atom>[] arguments, MethodBase where, HashSet<(Module, int)> seen)
    {
        IEnumerable<Atom[]> combinations = [[]];
        foreach (var argument in arguments)
        {
            var alternatives = argument.SelectMany(atom => Expand(atom, 0)).Distinct().ToArray();
            combinations = combinations.SelectMany(_ => alternatives, (combination, atom) => (Atom[])[.. combination, atom])
                .ToArray();
        }

        foreach (var values in combinations)
        {
            if (!values.Any(value => value is Parameter))
            {
                yield return
                    ([.. values.Select(value => value is LocalAddress or Texts or Returned ? Unknown.Value : value)], where);
                continue;
            }

            // A method met again on the way back adds nothing that its first meeting does not.
            if (!seen.Add(KeyOf(where)))
                continue;
            foreach (var caller in CallsTo(where))
            {
                ImmutableHashSet<Atom>[] passed = [.. values.Select(value => value is Parameter { Index: var index }
                    ? index < caller.Arguments.Length ? caller.Arguments[index] : [Unknown.Value]
                    : ImmutableHashSet.Create(value))];
                foreach (var found in ValuesOf(passed, caller.Caller, [.. seen]))
                    yield return found;
            }
        }
    }

    // What a call returns, told in the calling method's terms: its own parameters stand for what the caller passed.
    private IEnumerable<Atom> Expand(Atom atom, int depth)
    {
        const int DeepestCalls = 6;
        if (atom is not Returned { Caller: var caller, Offset: var offset })
        {
            yield return atom;
            yield break;
        }

        if (depth == DeepestCalls || !callAt.TryGetValue((KeyOf(caller), offset), out var call)
            || !returns.TryGetValue(KeyOf(call.Callee), out var returned))
        {
            yield return Unknown.Value;
            yield break;
        }

        foreach (var inner in returned.SelectMany(value => Expand(value, depth + 1)))
        {
            IEnumerable<Atom> passed = inner is Parameter { Index: var index }
                ? index < call.Arguments.Length ? call.Arguments[index] : [Unknown.Value]
                : [inner];
            foreach (var value in passed.SelectMany(value => Expand(value, depth + 1)))
                yield return value;
        }
    }

    private static (Module, int) KeyOf(MethodBase method) => (method.Module, method.MetadataToken);

    private static Type Definition(Type type) => type.IsGenericType ? type.GetGenericTypeDefinition() : type;

    private void Read(MethodBase method)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { Length: > 0 } code)
            return;

        var body = method.GetMethodBody()!;
        var typeArguments = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        var states = new Dictionary<int, State>();
        var pending = new Stack<int>();
        var callsAt = new Dictionary<int, Call>();

        Enter(0, State.Empty);
        foreach (var clause in body.ExceptionHandlingClauses)
        {
            var caught = clause.Flags is ExceptionHandlingClauseOptions.Clause or ExceptionHandlingClauseOptions.Filter;
            Enter(clause.HandlerOffset, caught ? State.Empty.Push([Unknown.Value]) : State.Empty);
            if (clause.Flags == ExceptionHandlingClauseOptions.Filter)
                Enter(clause.FilterOffset, State.Empty.Push([Unknown.Value]));
        }

        const int MostSteps = 50_000;
        var steps = 0;
        while (pending.TryPop(out var offset))
        {
            if (++steps > MostSteps)
            {
                Unread++;
                break;
            }

            var state = states[offset];
            var position = offset;
            var value = (short)code[position++];
            if (value == 0xFE)
                value = (short)(0xFE00 | code[position++]);
            if (!opCodes.TryGetValue(value, out var op))
            {
                Unread++;
                break;
            }

            var operand = position;
            position += OperandSize(op, code, operand);
            // What the code does after an instruction it cannot follow stays unread; the calls before it count.
            var next = Step(op, code, offset, operand, state, out var targets);
            if (next == null)
                break;
            foreach (var target in targets)
                Enter(target, op.Value == OpCodes.Leave.Value || op.Value == OpCodes.Leave_S.Value ? next.Clear() : next);
            if (op.FlowControl is not (FlowControl.Branch or FlowControl.Return or FlowControl.Throw)
                && op.Value != OpCodes.Leave.Value && op.Value != OpCodes.Leave_S.Value
                && op.Value != OpCodes.Endfinally.Value && position < code.Length)
            {
                Enter(position, next);
            }
        }

        foreach (var (offset, call) in callsAt)
        {
            callAt[(KeyOf(method), offset)] = call;
            Record(call);
        }

        void Enter(int offset, State state)
        {
            if (states.TryGetValue(offset, out var known))
            {
                var merged = known.Merge(state);
                if (merged.Equals(known))
                    return;
                state = merged;
            }

            states[offset] = state;
            pending.Push(offset);
        }

        State? Step(OpCode op, byte[] code, int offset, int operand, State state, out int[] targets)
        {
            var end = operand + OperandSize(op, code, operand);
            targets = op.OperandType switch
            {
                OperandType.ShortInlineBrTarget => [end + (sbyte)code[operand]],
                OperandType.InlineBrTarget => [end + BitConverter.ToInt32(code, operand)],
                OperandType.InlineSwitch => [.. Enumerable.Range(0, BitConverter.ToInt32(code, operand))
                    .Select(i => end + BitConverter.ToInt32(code, operand + 4 + 4 * i))],
                _ => [],
            };

            if (op.Value == OpCodes.Ldstr.Value)
                return state.Push([new Constant(method.Module.ResolveString(BitConverter.ToInt32(code, operand)))]);
            if (op.Value == OpCodes.Ldnull.Value)
                return state.Push([new Constant(null)]);
            if (ArgumentLoaded(op, code, operand) is { } argument)
                return state.Push([new Parameter(argument)]);
            if (LocalLoaded(op, code, operand) is { } loaded)
                return state.Push(state.Local(loaded));
            if (LocalAddressed(op, code, operand) is { } addressed)
                return state.Push([new LocalAddress(addressed)]);
            if (LocalStored(op, code, operand) is { } stored)
                return state.Pop(1, out var popped).WithLocal(stored, popped[0]);
            if (op.Value == OpCodes.Ldsfld.Value)
            {
                var field = method.Module.ResolveField(BitConverter.ToInt32(code, operand), typeArguments, methodArguments);
                return state.Push(ValueOf(field));
            }

            if (op.Value == OpCodes.Ldelem_Ref.Value)
                return state.Pop(2, out var element).Push(Elements(element[0]));
            if (op.Value == OpCodes.Dup.Value)
                return state.Push(state.Top);
            if (op.Value == OpCodes.Calli.Value)
            {
                Unread++;
                return null;
            }
            if (op.OperandType == OperandType.InlineMethod)
            {
                MethodBase callee;
                try
                {
                    callee = method.Module.ResolveMethod(BitConverter.ToInt32(code, operand), typeArguments, methodArguments)!;
                }
                catch (Exception exception) when (exception is ArgumentException or BadImageFormatException)
                {
                    Unread++;
                    return null;
                }

                return Invoke(op, callee, offset, state);
            }

            if (op.Value == OpCodes.Ret.Value && state.Depth > 0)
                returns[KeyOf(method)] = returns.TryGetValue(KeyOf(method), out var known) ? Union(known, state.Top) : state.Top;

            var popCount = op.StackBehaviourPop switch
            {
                StackBehaviour.Pop0 => 0,
                StackBehaviour.Pop1 or StackBehaviour.Popi or StackBehaviour.Popref => 1,
                StackBehaviour.Popi_popi_popi or StackBehaviour.Popref_popi_popi or StackBehaviour.Popref_popi_popi8
                    or StackBehaviour.Popref_popi_popr4 or StackBehaviour.Popref_popi_popr8 or StackBehaviour.Popref_popi_popref
                    or StackBehaviour.Popref_popi_pop1 => 3,
                StackBehaviour.Varpop => op.Value == OpCodes.Ret.Value ? Math.Min(state.Depth, 1) : 0,
                _ => 2,
            };
            var pushCount = op.StackBehaviourPush switch
            {
                StackBehaviour.Push0 => 0,
                StackBehaviour.Push1_push1 => 2,
                _ => 1,
            };
            var after = state.Pop(popCount, out _);
            for (var i = 0; i < pushCount; i++)
                after = after.Push([Unknown.Value]);
            return after;
        }

        State Invoke(OpCode op, MethodBase callee, int offset, State state)
        {
            var isNew = op.Value == OpCodes.Newobj.Value;
            var count = callee.GetParameters().Length + (callee.IsStatic || isNew ? 0 : 1);
            var after = state.Pop(count, out var arguments);
            // An instruction is met again as more paths reach it, each time knowing more.
            callsAt[offset] = new Call(method, callee, arguments);

            var result = ImmutableHashSet.Create<Atom>(new Returned(method, offset));
            if (callee.Name is "get_Item" or nameof(Enumerable.ElementAt) && arguments.Length == 2)
            {
                result = Elements(arguments[0]);
            }
            else if (callee.DeclaringType == typeof(string) && callee.Name == nameof(string.Concat)
                && callee.GetParameters().All(parameter => parameter.ParameterType == typeof(string)))
            {
                result = Join(arguments.Select(argument => argument.Select(Part).ToArray()));
            }
            else if (callee.DeclaringType == typeof(DefaultInterpolatedStringHandler) && arguments is [var handler, ..]
                && handler.SingleOrDefault() is LocalAddress { Index: var local })
            {
                var built = state.Local(local);
                switch (callee.Name)
                {
                    case ".ctor":
                        return after.WithLocal(local, [new Constant("")]);
                    case nameof(DefaultInterpolatedStringHandler.AppendLiteral):
                        return after.WithLocal(local, Join([built.Select(Part).ToArray(), arguments[1].Select(Part).ToArray()]));
                    case nameof(DefaultInterpolatedStringHandler.AppendFormatted):
                        return after.WithLocal(local, Join([built.Select(Part).ToArray(), [new Pattern(".*")]]));
                    case nameof(DefaultInterpolatedStringHandler.ToStringAndClear):
                        result = built;
                        break;
                }
            }

            var returns = isNew || callee is MethodInfo { ReturnType: var type } && type != typeof(void);
            return returns ? after.Push(result) : after;
        }
    }

    // A static field that holds texts for good: its value, or its values when it is a list of them.
    private static ImmutableHashSet<Atom> ValueOf(FieldInfo? field)
    {
        if (field is not { IsStatic: true, IsInitOnly: true } || field.DeclaringType!.ContainsGenericParameters)
            return [Unknown.Value];
        return field.GetValue(null) switch
        {
            string text => [new Constant(text)],
            IEnumerable<string?> texts => [new Texts([.. texts])],
            _ => [Unknown.Value],
        };
    }

    private static ImmutableHashSet<Atom> Elements(ImmutableHashSet<Atom> list) =>
        list.All(atom => atom is Texts)
            ? [.. list.Cast<Texts>().SelectMany(texts => texts.Values).Select(text => new Constant(text))]
            : [Unknown.Value];

    // A constant or a pattern as a piece of a larger pattern; anything else may be anything.
    private static Atom Part(Atom atom) => atom is Constant or Pattern ? atom : new Pattern(".*");

    private static ImmutableHashSet<Atom> Join(IEnumerable<Atom[]> parts)
    {
        IEnumerable<(string Regex, bool Exact, string Text)> joined = [("", true, "")];
        foreach (var part in parts)
        {
            // A null piece is one that the code tests for before it asks.
            Atom[] alternatives = [.. part.Where(atom => atom is not Constant { Text: null })];
            joined = joined.SelectMany(_ => alternatives, (left, right) => right switch
            {
                Constant { Text: var text } => (left.Regex + Regex.Escape(text ?? ""), left.Exact, left.Text + text),
                _ => (left.Regex + ((Pattern)right).Regex, false, ""),
            }).ToArray();
            if (joined.Count() > MostAlternatives)
                return [Unknown.Value];
        }

        return [.. joined.Select(part => part.Exact ? (Atom)new Constant(part.Text) : new Pattern(Tidy(part.Regex)))];
    }

    private static string Tidy(string regex) => Wildcards().Replace(regex, ".*");

    [GeneratedRegex(@"(?:\.\*)+")]
    private static partial Regex Wildcards();

    private void Record(Call call)
    {
        calls.Add(call);
        var key = KeyOf(call.Callee);
        if (!callsOf.TryGetValue(key, out var list))
            callsOf[key] = list = [];
        list.Add(call);
    }

    private static ImmutableHashSet<Atom> Union(ImmutableHashSet<Atom> left, ImmutableHashSet<Atom> right)
    {
        var union = left.Union(right);
        return union.Count > MostAlternatives ? [Unknown.Value] : union;
    }

    private static int OperandSize(OpCode op, byte[] code, int operand) => op.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, operand),
        _ => 4,
    };

    private static int? ArgumentLoaded(OpCode op, byte[] code, int operand) => Slot(op, code, operand,
        [OpCodes.Ldarg_0, OpCodes.Ldarg_1, OpCodes.Ldarg_2, OpCodes.Ldarg_3], OpCodes.Ldarg_S, OpCodes.Ldarg);

    private static int? LocalLoaded(OpCode op, byte[] code, int operand) => Slot(op, code, operand,
        [OpCodes.Ldloc_0, OpCodes.Ldloc_1, OpCodes.Ldloc_2, OpCodes.Ldloc_3], OpCodes.Ldloc_S, OpCodes.Ldloc);

    private static int? LocalAddressed(OpCode op, byte[] code, int operand) =>
        Slot(op, code, operand, [], OpCodes.Ldloca_S, OpCodes.Ldloca);

    private static int? LocalStored(OpCode op, byte[] code, int operand) => Slot(op, code, operand,
        [OpCodes.Stloc_0, OpCodes.Stloc_1, OpCodes.Stloc_2, OpCodes.Stloc_3], OpCodes.Stloc_S, OpCodes.Stloc);

    // The number of the argument or local that an instruction names: in its code, or in its one- or two-byte operand.
    private static int? Slot(OpCode op, byte[] code, int operand, OpCode[] numbered, OpCode shortForm, OpCode longForm) =>
        Array.FindIndex(numbered, form => form.Value == op.Value) is >= 0 and var index ? index
        : op.Value == shortForm.Value ? code[operand]
        : op.Value == longForm.Value ? BitConverter.ToUInt16(code, operand)
        : null;

    /// <summary>The stack and the locals at one instruction, each slot the set of what it may hold.</summary>
    private sealed record State(
        ImmutableList<ImmutableHashSet<Atom>> Stack, ImmutableDictionary<int, ImmutableHashSet<Atom>> Locals)
    {
        public static State Empty { get; } = new([], ImmutableDictionary<int, ImmutableHashSet<Atom>>.Empty);

        public int Depth => Stack.Count;

        public ImmutableHashSet<Atom> Top => Stack.Count > 0 ? Stack[^1] : [Unknown.Value];

        public State Push(ImmutableHashSet<Atom> value) => this with { Stack = Stack.Add(value) };

        public State Pop(int count, out ImmutableHashSet<Atom>[] popped)
        {
            var taken = Math.Min(count, Stack.Count);
            // Code reached with a shorter stack than it needs takes unknowns for what is missing.
            ImmutableHashSet<Atom> unknown = [Unknown.Value];
            popped = [.. Enumerable.Repeat(unknown, count - taken), .. Stack.Skip(Stack.Count - taken)];
            return this with { Stack = Stack.RemoveRange(Stack.Count - taken, taken) };
        }

        public State Clear() => this with { Stack = [] };

        public ImmutableHashSet<Atom> Local(int index) => Locals.GetValueOrDefault(index) ?? [Unknown.Value];

        public State WithLocal(int index, ImmutableHashSet<Atom> value) => this with { Locals = Locals.SetItem(index, value) };

        public State Merge(State other) => new(
            [.. Stack.Zip(other.Stack, CodeReader.Union)],
            Locals.Keys.Union(other.Locals.Keys)
                .ToImmutableDictionary(key => key, key => CodeReader.Union(Local(key), other.Local(key))));

        public bool Equals(State? other) => other != null && Stack.Count == other.Stack.Count
            && Stack.Zip(other.Stack).All(pair => pair.First.SetEquals(pair.Second))
            && Locals.Count == other.Locals.Count
            && Locals.All(entry => other.Locals.TryGetValue(entry.Key, out var value) && value.SetEquals(entry.Value));

        public override int GetHashCode() => Stack.Count;

    }
}
