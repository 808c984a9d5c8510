/*
 * Tests how Container fills the marked fields of classes that derive from Injected. A test
 * registers a store, creates Derived and reads its fields, which are set by the time the
 * constructor returns.
 */
namespace Orvantis.Tests;

public sealed class ContainerTests : IDisposable
{
    readonly Sandbox _engine = new();

    interface IReader;

    interface IStore : IReader;

    public void Dispose() => _engine.Dispose();

    [Fact]
    public void The_first_instance_stays_and_serves_the_interfaces_it_extends()
    {
        var store = new Store();
        Container.RegisterInstance<IStore>(store);

        var error = Assert.Throws<ArgumentException>(() => Container.RegisterInstance<IStore>(new Store()));

        Assert.Equal("it appears that IStore instance is already registered", error.Message);
        // The store was registered as IStore, and the field asks for IReader, which IStore
        // extends. The concrete class was not registered, so asking for Store gives null.
        Assert.Same(store, new Derived().Inherited);
        Assert.Null(Container.GetInstance<Store>());
    }

    [Fact]
    public void An_implementation_is_built_once_but_a_labelled_one_each_time()
    {
        Container.RegisterImplementation<IStore, Store>();
        Container.RegisterLabeledImplementation<IStore, Store>("fresh");

        var (first, second) = (new Derived(), new Derived());
        Assert.Same(first.Inherited, second.Inherited);
        Assert.NotSame(Assert.IsType<Store>(first.Labelled), second.Labelled);

        // This removes the labelled registration as well; what cannot be found leaves its field
        // null.
        Container.Unregister<IStore, Store>();
        Assert.True(new Derived() is { Inherited: null, Labelled: null });
    }

    sealed class Store : IStore;

    class Base : Injected
    {
        /// <summary>
        /// Reflection on Derived does not list a base class's private fields, so injection has to
        /// visit each base type.
        /// </summary>
        [Inject] readonly IReader? _reader = null;

        public IReader? Inherited => _reader;
    }

    sealed class Derived : Base
    {
        [InjectLabeled("fresh")] public readonly IStore? Labelled = null;
    }
}
