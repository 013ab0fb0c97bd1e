/*
 * Builds a graph of namespace use from a compiled assembly by reflection and by decoding method
 * bodies. Of reads each type once; Read and ReadMethod pass the types they meet to Note, which
 * strips them down and records an edge when both ends lie in this assembly but in different
 * namespaces. The finished graph then answers Uses, Users, Edges and Cycles, none of which changes
 * it.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Quorvin.Game.Tests.Layering;

/// <summary>
/// Which namespaces of a compiled assembly use which others: every type a type's signatures, attributes, locals and
/// method bodies name (nested and compiler-made types count for the namespace of the type they sit in).
/// </summary>
internal sealed class NamespaceGraph
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static |
                                          BindingFlags.Public | BindingFlags.NonPublic;
    /// <summary>
    /// Keyed by the signed 16-bit value, so two-byte opcodes have negative keys; MemberTokens must
    /// build its lookup value the same way.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    /// <summary>
    /// Types of other assemblies are dropped by comparing with this one, so the graph holds no
    /// framework namespaces.
    /// </summary>
    private readonly Assembly assembly;
    /// <summary>From namespace -> to namespace -> the types of the first that use one of the second.</summary>
    private readonly Dictionary<string, Dictionary<string, SortedSet<string>>> edges = new();

    private NamespaceGraph(Assembly assembly) => this.assembly = assembly;

    public static NamespaceGraph Of(Assembly assembly)
    {
        var graph = new NamespaceGraph(assembly);
        foreach (var type in assembly.GetTypes()) graph.Read(type);
        return graph;
    }

    /// <summary>
    /// Answers false for an unknown namespace, whereas Users indexes directly and throws when the
    /// edge is missing; ask Users only about pairs that Uses or Edges confirms.
    /// </summary>
    public bool Uses(string from, string to) => edges.TryGetValue(from, out var targets) && targets.ContainsKey(to);

    /// <summary>The types of one namespace that use another, by name.</summary>
    public IReadOnlyCollection<string> Users(string from, string to) => edges[from][to];

    public IEnumerable<(string From, string To)> Edges =>
        edges.SelectMany(e => e.Value.Keys.Select(to => (e.Key, to)));

    /// <summary>The groups of namespaces that reach one another, leaving out the given edges.</summary>
    public List<List<string>> Cycles(IReadOnlySet<(string From, string To)> ignored)
    {
        // Takes targets as well as sources, since a namespace that uses no other has no key of its
        // own. Sorting keeps the groups in the same order from run to run.
        var nodes = edges.Keys.Concat(edges.Values.SelectMany(t => t.Keys)).Distinct().Order().ToList();
        IEnumerable<string> Next(string n) => edges.TryGetValue(n, out var t)
            ? t.Keys.Where(to => !ignored.Contains((n, to))).Order()
            : [];
        bool Reaches(string from, string to)
        {
            // The start is not marked as seen, and the target is tested before the seen check, so
            // Reaches(n, n) is true only if a path really leads back to n. The set also ends the
            // walk on a cyclic graph.
            var seen = new HashSet<string>();
            var todo = new Stack<string>([from]);
            while (todo.TryPop(out var n))
                foreach (var m in Next(n))
                {
                    if (m == to) return true;
                    if (seen.Add(m)) todo.Push(m);
                }
            return false;
        }
        var groups = new List<List<string>>();
        var placed = new HashSet<string>();
        foreach (var n in nodes.Where(n => !placed.Contains(n)))
        {
            // Two namespaces share a group when each reaches the other. With A -> B, B -> A and B
            // -> C, A yields the group A, B, while C cannot return to itself and yields an empty
            // group, which is skipped.
            var group = nodes.Where(m => m == n ? Reaches(n, n) : Reaches(n, m) && Reaches(m, n)).ToList();
            if (group.Count == 0) continue;
            placed.UnionWith(group);
            groups.Add(group);
        }
        return groups;
    }

    private void Read(Type type)
    {
        var from = NamespaceOf(type);
        var name = type.FullName ?? type.Name;
        void Use(Type? t) => Note(from, t, name);

        Use(type.BaseType);
        // Unlike the lookups limited to declared members, this also returns interfaces inherited
        // from the base type, so a derived type counts as using them too.
        foreach (var i in type.GetInterfaces()) Use(i);
        foreach (var a in type.GetCustomAttributesData()) Use(a.AttributeType);
        foreach (var f in type.GetFields(Declared)) Use(f.FieldType);
        foreach (var p in type.GetProperties(Declared)) Use(p.PropertyType);
        foreach (var e in type.GetEvents(Declared)) Use(e.EventHandlerType);
        foreach (var m in type.GetMethods(Declared)) ReadMethod(m, m.ReturnType, from, name);
        foreach (var c in type.GetConstructors(Declared)) ReadMethod(c, null, from, name);
    }

    private void ReadMethod(MethodBase method, Type? returns, string from, string name)
    {
        void Use(Type? t) => Note(from, t, name);
        Use(returns);
        foreach (var p in method.GetParameters()) Use(p.ParameterType);
        // Abstract and extern methods have no body, so only their signature counts.
        var body = method.GetMethodBody();
        if (body == null) return;
        foreach (var local in body.LocalVariables) Use(local.LocalType);
        // A token inside generic code may refer to the type's or method's own parameters;
        // ResolveMember needs these arguments to resolve it.
        var typeArgs = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
        var methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        foreach (var token in MemberTokens(body.GetILAsByteArray()!))
            switch (method.Module.ResolveMember(token, typeArgs, methodArgs))
            {
                case Type t: Use(t); break;
                case FieldInfo f: Use(f.DeclaringType); Use(f.FieldType); break;
                case MethodInfo m:
                    Use(m.DeclaringType); Use(m.ReturnType);
                    // The type arguments of a generic call appear in neither its declaring type
                    // nor, necessarily, its return type, so they are noted separately.
                    foreach (var a in m.IsGenericMethod ? m.GetGenericArguments() : []) Use(a);
                    break;
                case ConstructorInfo c: Use(c.DeclaringType); break;
            }
    }

    /// <summary>The metadata tokens of the type, field and method operands in a method body.</summary>
    private static IEnumerable<int> MemberTokens(byte[] il)
    {
        // Walks the instructions one by one. Every operand must be skipped by its exact size, or
        // the next operand byte would be read as an opcode.
        for (var at = 0; at < il.Length;)
        {
            short value = il[at++];
            // 0xFE announces a two-byte opcode: the bytes FE 01 become 0xFE01, which is -511 as a
            // short, the key in OpCodesByValue.
            if (value == 0xFE) value = (short)(0xFE00 | il[at++]);
            var op = OpCodesByValue[value];
            switch (op.OperandType)
            {
                case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok or OperandType.InlineType:
                    yield return BitConverter.ToInt32(il, at);
                    at += 4;
                    break;
                case OperandType.InlineNone: break;
                case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar: at += 1; break;
                case OperandType.InlineVar: at += 2; break;
                case OperandType.InlineI8 or OperandType.InlineR: at += 8; break;
                // A switch stores a 4-byte count and then one 4-byte offset per target, so three
                // targets take 16 bytes.
                case OperandType.InlineSwitch: at += 4 + 4 * BitConverter.ToInt32(il, at); break;
                // The remaining operands, such as long branches, ints, strings, signatures and
                // short floats, are 4 bytes each.
                default: at += 4; break;
            }
        }
    }

    private void Note(string from, Type? used, string via)
    {
        if (used == null) return;
        // Arrays, pointers and by-ref types are peeled one layer per call, so a ref X[] ends up as
        // X.
        if (used.HasElementType) { Note(from, used.GetElementType(), via); return; }
        if (used.IsGenericParameter) return;
        // Arguments are noted before the assembly test, because a List<X> comes from the framework
        // and would be dropped there along with its X.
        if (used.IsGenericType && !used.IsGenericTypeDefinition)
            foreach (var a in used.GetGenericArguments()) Note(from, a, via);
        if (used.Assembly != assembly) return;
        var to = NamespaceOf(used);
        if (to == from) return;
        if (!edges.TryGetValue(from, out var targets)) edges[from] = targets = new();
        if (!targets.TryGetValue(to, out var users)) targets[to] = users = new(StringComparer.Ordinal);
        users.Add(via);
    }

    private static string NamespaceOf(Type type)
    {
        while (type.DeclaringType != null) type = type.DeclaringType;
        // A type in the global namespace has a null Namespace, which could not be a dictionary
        // key.
        return type.Namespace ?? "";
    }
}
