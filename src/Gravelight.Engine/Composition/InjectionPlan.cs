using System.Collections.Concurrent;
using System.Reflection;

namespace Gravelight.Engine;

/// <summary>
/// What injecting an object of one type does: the members filled and the methods called, a base class's before its
/// subclass's. Found once a process for each type and shared by every container, since reading a type's members is most of
/// what injecting costs, the first time a type is met above all.
/// </summary>
sealed class InjectionPlan
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, InjectionPlan> Known = new();

    InjectionPlan(Type type) => Steps = [.. StepsOf(type)];

    public Step[] Steps { get; }

    /// <summary>One member filled or method called, with the values it needs: a member's one, a method's parameters.</summary>
    public sealed record Step(Type[] Needs, Action<object, object?[]> Apply);

    public static InjectionPlan Of(Type type) => Known.GetOrAdd(type, static type => new(type));

    /// <summary>
    /// Finds, on the calling thread, the plan of every component type of the assembly, which a scene or a template injects,
    /// so that the step that first builds one meets its plan found.
    /// </summary>
    public static void Ready(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
            if (type is { IsClass: true, IsAbstract: false, ContainsGenericParameters: false } && type.IsSubclassOf(typeof(Component)))
                Of(type);
    }

    static IEnumerable<Step> StepsOf(Type type)
    {
        var inherited = type.BaseType is { } parent ? Of(parent).Steps : [];
        var fields = type.GetFields(Declared).Where(IsMarked)
            .Select(field => new Step([field.FieldType], (target, values) => field.SetValue(target, values[0])));
        var properties = type.GetProperties(Declared).Where(IsMarked)
            .Select(property => new Step([property.PropertyType], (target, values) => property.SetValue(target, values[0])));
        // An override is reached through the method it overrides.
        var methods = type.GetMethods(Declared)
            .Where(method => (method.Name == "Construct" || IsMarked(method)) && method.GetBaseDefinition() == method)
            .Select(Call);
        return inherited.Concat(fields).Concat(properties).Concat(methods);

        static bool IsMarked(MemberInfo member) => member.IsDefined(typeof(InjectAttribute));
    }

    static Step Call(MethodInfo method)
    {
        var invoker = MethodInvoker.Create(method);
        return new([.. method.GetParameters().Select(parameter => parameter.ParameterType)],
            (target, values) => invoker.Invoke(target, values.AsSpan()));
    }
}
