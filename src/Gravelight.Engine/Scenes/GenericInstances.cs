using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Gravelight.Engine;

/// <summary>
/// Finds the instances of generic code that an assembly's code will run: a list of an enumeration, a signal fired, a query
/// over numbers, and what those call in turn. No assembly's published code holds them, for the code of each lies in
/// another assembly than its arguments, so each is compiled where it is first called, unless it is compiled ahead.
/// </summary>
static class GenericInstances
{
    /// <summary>A walk that reaches this many methods stops there: the rest compile where they are first called.</summary>
    const int MostMethods = 40_000;

    const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    static readonly OpCode[] OneByteCodes = new OpCode[256], TwoByteCodes = new OpCode[256];

    static GenericInstances()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            var value = (ushort)code.Value;
            if (code.Size == 1) OneByteCodes[value] = code;
            else TwoByteCodes[value & 0xff] = code;
        }
    }

    /// <summary>
    /// Every instance that the module names with all its arguments given, then every one that those name with theirs,
    /// each once. An instance is worth compiling ahead when one of its arguments is a value, whose code is its own, or when
    /// its code lies in one of the game's own modules, which shares one compiled form among references.
    /// </summary>
    public static IEnumerable<MethodBase> Of(Module module, MetadataReader metadata, Func<Module, bool> isTheGames)
    {
        var seen = new HashSet<MethodBase>();
        var seenTypes = new HashSet<Type>();
        var waiting = new Queue<MethodBase>();
        foreach (var method in NamedIn(module, metadata)) Offer(method);
        while (waiting.TryDequeue(out var method) && seen.Count < MostMethods)
        {
            yield return method;
            foreach (var (callee, type) in Named(method))
            {
                if (callee is not null) Offer(callee);
                if (type is not null) OfferType(type);
            }
        }

        void Offer(MethodBase method)
        {
            if (!IsWorthCompiling(method) || !seen.Add(method)) return;
            waiting.Enqueue(method);
            // A type made here is called through its tables as well, where no call names the method.
            if (method is ConstructorInfo { DeclaringType: { } type }) OfferType(type);
        }

        // A type whose field or whose values the code touches: its static constructor runs there, and what it makes.
        void OfferType(Type type)
        {
            if (type.IsConstructedGenericType && !type.ContainsGenericParameters && seenTypes.Add(type))
                foreach (var member in MethodsOf(type)) Offer(member);
        }

        bool IsWorthCompiling(MethodBase method)
        {
            if (method.ContainsGenericParameters || method.IsAbstract || method.DeclaringType is not { } type) return false;
            if (!type.IsConstructedGenericType && !method.IsGenericMethod) return false;
            if ((method.MethodImplementationFlags & MethodImplAttributes.CodeTypeMask) != MethodImplAttributes.IL) return false;
            return isTheGames(method.Module) || Arguments(method).Any(argument => argument.IsValueType);
        }
    }

    /// <summary>The class's arguments, then the method's.</summary>
    public static IEnumerable<Type> Arguments(MethodBase method) =>
        (method.DeclaringType?.GenericTypeArguments ?? []).Concat(method.IsGenericMethod ? method.GetGenericArguments() : []);

    /// <summary>Every method and constructor a type declares, with a body of code.</summary>
    public static IEnumerable<MethodBase> MethodsOf(Type type) => type.ContainsGenericParameters ? [] : type.GetMethods(Declared)
        .Cast<MethodBase>().Concat(type.GetConstructors(Declared)).Where(method =>
            !method.IsAbstract && !method.ContainsGenericParameters
            && (method.MethodImplementationFlags & MethodImplAttributes.CodeTypeMask) == MethodImplAttributes.IL
            && !method.Attributes.HasFlag(MethodAttributes.PinvokeImpl));

    /// <summary>The generic methods, and the methods of generic types, that the module's metadata names.</summary>
    static IEnumerable<MethodBase> NamedIn(Module module, MetadataReader metadata)
    {
        var instances = Enumerable.Range(1, metadata.GetTableRowCount(TableIndex.MethodSpec))
            .Select(row => MetadataTokens.GetToken(MetadataTokens.MethodSpecificationHandle(row)));
        var onInstances = metadata.MemberReferences.Where(handle =>
        {
            var member = metadata.GetMemberReference(handle);
            return member.GetKind() == MemberReferenceKind.Method && member.Parent.Kind == HandleKind.TypeSpecification;
        }).Select(handle => MetadataTokens.GetToken(handle));
        return instances.Concat(onInstances).Select(token => Resolve(() => module.ResolveMethod(token))).OfType<MethodBase>();
    }

    /// <summary>
    /// What the method's code calls, makes or takes the address of, and the types whose fields or values it touches, read
    /// with the method's own arguments.
    /// </summary>
    static IEnumerable<(MethodBase? Callee, Type? Type)> Named(MethodBase method)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code) yield break;
        var typeArguments = method.DeclaringType?.GenericTypeArguments;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            var op = code[at] == 0xfe && at + 1 < code.Length ? TwoByteCodes[code[at + 1]] : OneByteCodes[code[at]];
            at += Math.Max(1, (int)op.Size);
            if (at + 4 <= code.Length)
            {
                var token = BitConverter.ToInt32(code, at);
                switch (op.OperandType)
                {
                    case OperandType.InlineMethod:
                        if (Resolve(() => method.Module.ResolveMethod(token, typeArguments, methodArguments)) is { } callee)
                            yield return (callee, null);
                        break;
                    case OperandType.InlineField:
                        if (Resolve(() => method.Module.ResolveField(token, typeArguments, methodArguments)) is { } field)
                            yield return (null, field.DeclaringType);
                        break;
                    case OperandType.InlineType:
                        if (Resolve(() => method.Module.ResolveType(token, typeArguments, methodArguments)) is { } type)
                            yield return (null, type);
                        break;
                }
            }

            at += OperandSize(op.OperandType, code, at);
        }
    }

    static int OperandSize(OperandType operand, byte[] code, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => at + 4 <= code.Length ? 4 + 4 * BitConverter.ToInt32(code, at) : 4,
        _ => 4,
    };

    /// <summary>
    /// Nothing where the token cannot be read so: one that leaves an argument open, or whose arguments break a constraint
    /// on a path that the code never takes with them.
    /// </summary>
    static T? Resolve<T>(Func<T?> resolve) where T : class
    {
        try
        {
            return resolve();
        }
        catch (Exception exception) when (exception is ArgumentException or TypeLoadException or BadImageFormatException
                                              or MissingMethodException)
        {
            return null;
        }
    }
}
