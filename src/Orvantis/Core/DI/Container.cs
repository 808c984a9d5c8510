/*
 * Maps service types to instances or to implementations that are built on demand. The registering
 * methods fill one Registration per service type, and look-ups and field injection both go through
 * Resolve, which picks the service and lets its Registration return or build the object.
 * RegisteredTypes and Registrations are shared static state that a run reset empties. Injection
 * sets a field once per call, so services have to be registered before the objects that need them
 * are filled.
 */
using System.Reflection;

namespace Orvantis.Core;

/// <summary>The registry of the application's services. For the main thread only.</summary>
public static class Container
{
    /// <summary>
    /// Keeps the order of registration, which decides the type that answers for an unregistered
    /// interface.
    /// </summary>
    static readonly List<Type> RegisteredTypes = [];
    static readonly Dictionary<Type, Registration> Registrations = [];
    /// <summary>
    /// Depends on the classes alone and not on what is registered, so it stays valid across a
    /// reset.
    /// </summary>
    static readonly Dictionary<Type, (FieldInfo Field, string? Label)[]> InjectCache = [];

    static Container() => RunState.OnReset(() =>
    {
        RegisteredTypes.Clear();
        Registrations.Clear();
    });

    public static void RegisterInstance<T>(T instance) where T : class => Register(typeof(T)).SetInstance(instance);

    /// <summary>The service is built when it is first asked for, and kept.</summary>
    public static void RegisterImplementation<T, TImpl>() where TImpl : T => Register(typeof(T)).Implementation = typeof(TImpl);

    /// <summary>The first registration of a label wins.</summary>
    public static void RegisterLabeledInstance<T>(string label, T instance) where T : class =>
        Register(typeof(T)).LabeledInstances.TryAdd(label, instance);

    /// <summary>The service is built anew each time it is asked for. The first registration of a label wins.</summary>
    public static void RegisterLabeledImplementation<T, TImpl>(string label) where TImpl : T =>
        Register(typeof(T)).LabeledImplementations.TryAdd(label, typeof(TImpl));

    public static void Unregister<T, TImpl>() where TImpl : T
    {
        // The type leaves the search order, but its Registration stays and is reused by the next
        // Register, which puts the type at the end of the order.
        RegisteredTypes.Remove(typeof(T));
        Registrations.GetValueOrDefault(typeof(T))?.Remove(typeof(TImpl));
    }

    /// <summary>An interface that nobody registered resolves to the first registered type that implements it.</summary>
    public static T? GetInstance<T>() where T : class => Resolve(typeof(T), null) as T;

    public static T? GetLabeledInstance<T>(string label) where T : class => Resolve(typeof(T), label) as T;

    /// <summary>Fills the marked fields of an object; a service that cannot be resolved gives null.</summary>
    public static void InjectDependencies(object target)
    {
        // The run-time type is needed because Injected calls this from a base constructor, and the
        // marked fields are mostly declared further down.
        var type = target.GetType();
        if (!InjectCache.TryGetValue(type, out var fields)) InjectCache[type] = fields = [.. MarkedFields(type)];
        foreach (var (field, label) in fields) field.SetValue(target, Resolve(field.FieldType, label));
    }

    /// <summary>
    /// Climbs the base classes one by one, because reflection on a derived type does not return the
    /// private fields of its bases. DeclaredOnly keeps inherited fields from turning up twice.
    /// Marked static fields are included, and are set again with each injected object.
    /// </summary>
    static IEnumerable<(FieldInfo, string?)> MarkedFields(Type concrete)
    {
        const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
            | BindingFlags.Public | BindingFlags.NonPublic;
        for (var type = concrete; type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(Declared).Where(field => !field.FieldType.IsValueType))
            {
                if (field.IsDefined(typeof(InjectAttribute))) yield return (field, null);
                else if (field.GetCustomAttribute<InjectLabeledAttribute>() is { } mark) yield return (field, mark.Label);
            }
        }
    }

    static Registration Register(Type service)
    {
        if (!RegisteredTypes.Contains(service)) RegisteredTypes.Add(service);
        if (!Registrations.TryGetValue(service, out var registration)) Registrations[service] = registration = new(service);
        return registration;
    }

    static object? Resolve(Type wanted, string? label)
    {
        // An exact registration wins. Otherwise only an interface is searched for, so an
        // unregistered class resolves to null even if a subclass of it is registered.
        var service = RegisteredTypes.Contains(wanted)
            ? wanted
            : RegisteredTypes.Find(type => wanted.IsInterface && type.IsAssignableTo(wanted));
        return service is null ? null : label is null ? Registrations[service].Get() : Registrations[service].Get(label);
    }

    sealed class Registration(Type service)
    {
        object? _instance;

        public Type? Implementation { get; set; }

        public Dictionary<string, Type> LabeledImplementations { get; } = [];

        public Dictionary<string, object> LabeledInstances { get; } = [];

        public void SetInstance(object? instance)
        {
            // A second instance is refused until Remove has cleared the first.
            if (_instance is not null)
                throw new ArgumentException($"it appears that {service.Name} instance is already registered");
            _instance = instance ?? throw new ArgumentException($"it appears that {service.Name} instance is null");
        }

        public object? Get()
        {
            // SetInstance rejects null, so an implementation without a public parameterless
            // constructor throws here, whereas the labelled Get returns null for it. The field is
            // still null while the constructor runs, so an implementation must not ask for its own
            // service there.
            if (_instance is null && Implementation is not null) SetInstance(Build(Implementation));
            return _instance;
        }

        /// <summary>
        /// A registered instance takes precedence over an implementation with the same label.
        /// </summary>
        public object? Get(string label) => LabeledInstances.GetValueOrDefault(label)
            ?? (LabeledImplementations.TryGetValue(label, out var type) ? Build(type) : null);

        public void Remove(Type implementation)
        {
            // Removing entries from a Dictionary does not invalidate its running enumeration in
            // modern .NET, so no copy is needed.
            foreach (var (label, _) in LabeledImplementations.Where(pair => pair.Value == implementation))
                LabeledImplementations.Remove(label);
            foreach (var (label, _) in LabeledInstances.Where(pair => pair.Value.GetType() == implementation))
                LabeledInstances.Remove(label);
            // Compares exact types: an instance of a subclass of the implementation stays.
            if (_instance?.GetType() == implementation) _instance = null;
            if (Implementation == implementation) Implementation = null;
        }

        /// <summary>
        /// An exception from the constructor reaches the caller wrapped in a
        /// TargetInvocationException.
        /// </summary>
        static object? Build(Type type) => type.GetConstructor(Type.EmptyTypes)?.Invoke(null);
    }
}

/// <summary>Fills the field with the service of its type.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InjectAttribute : Attribute;

/// <summary>Fills the field with the service of its type that was registered under a label.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InjectLabeledAttribute(string label) : Attribute
{
    public string Label => label;
}
