/*
 * Exercises the static module and service registries and the player data lookups built on them.
 * Test modules and services write their lifecycle calls to one list, so a test can compare the
 * exact order. Since the registries outlive a test, Dispose empties both, and ends the
 * registration group before it removes the services.
 */
using Lindmoor.Client.Util.Modules;
using Lindmoor.Client.Util.Services;
using Lindmoor.Client.Util.Services.Player;

namespace Lindmoor.Client.Tests;

public sealed class RegistryTests : IDisposable
{
    private readonly List<string> calls = [];

    public void Dispose()
    {
        ModuleManager.UnregisterAllModules();
        ServiceManager.OnRegisteredAll();
        ServiceManager.UnRegisterAll();
    }

    [Fact]
    public void The_first_module_of_a_type_stays_and_modules_leave_in_reverse_order()
    {
        var first = ModuleManager.RegisterModule<IModule>(new Module("first", calls));
        ModuleManager.RegisterModule<IModule>(new Module("rival", calls));
        Assert.Same(first, ModuleManager.GetModule<IModule>());
        // Lookup goes by the type argument used to register, not by the object's class. The rival
        // was dropped without a call to its OnRegister.
        Assert.Null(ModuleManager.GetModule<Module>());

        // Here the type argument is inferred as Module, a key of its own beside IModule.
        ModuleManager.RegisterModule(new Module("second", calls));
        ModuleManager.OnFinishLoading();
        ModuleManager.UnregisterAllModules();

        Assert.Equal(["first in", "second in", "first ready", "second ready", "second out", "first out"], calls);
        Assert.Null(ModuleManager.GetModule<IModule>());
    }

    [Fact]
    public void A_service_is_found_by_what_it_implements()
    {
        // GetService throws when nothing fits, whereas TryGetData returns false.
        Assert.Throws<MissingReferenceException>(() => ServiceManager.GetService<IPlayerDataProvider<UserRole>>());
        Assert.False(PlayerDataUtility.TryGetData<UserRole>(out _));

        var provider = ServiceManager.Register<DefaultUserRoleProvider>();

        // A second registration of the same class hands back the provider that is already there.
        Assert.Same(provider, ServiceManager.Register(new DefaultUserRoleProvider()));
        Assert.Same(provider, ServiceManager.GetService<IPlayerDataProvider<UserRole>>());
        Assert.Equal(UserRole.Live, PlayerDataUtility.GetRequiredData<UserRole>());
    }

    [Fact]
    public void The_end_of_a_registration_group_is_told_once()
    {
        ServiceManager.Register(new LevelProvider(calls));
        ServiceManager.EventAllRegistered += () => calls.Add("event");

        ServiceManager.OnRegisteredAll();
        ServiceManager.OnRegisteredAll();

        // The service's own OnAllRegistered runs before the event, and the second OnRegisteredAll
        // repeats neither.
        Assert.Equal(["in", "ready", "event"], calls);
    }

    [Fact]
    public void A_handle_disposed_twice_ends_only_its_own_subscription()
    {
        var provider = ServiceManager.Register(new LevelProvider(calls));
        List<PlayerLevel> heard = [];
        // Both subscriptions use heard.Add, and two delegates of the same method and target are
        // equal, so a second removal through the handle could take the other subscription away.
        // The first one is invoked at once with level 1; the other waits for LevelUp.
        PlayerDataUtility.TrySubscribeNotification<PlayerLevel>(heard.Add, out var handle);
        PlayerDataUtility.TrySubscribeNotification<PlayerLevel>(heard.Add, immediateInvoke: false);

        handle!.Dispose();
        handle.Dispose();
        provider.LevelUp();

        Assert.Equal([new(1), new(2)], heard);
    }

    [Fact]
    public void Equal_icons_are_one_entry_of_a_set()
    {
        IHasIcon?[] icons = [new Icon("egg"), new Icon("egg"), new Icon("Egg"), new Icon(null), null, null];
        // Four remain: egg, Egg, the icon without a name, and null. Case counts, and the two nulls
        // are one entry.
        Assert.Equal(4, icons.ToHashSet(new HasIconComparer()).Count);
    }

    private sealed class Icon(string? name) : IHasIcon
    {
        public string? SpriteSheetName { get; set; } = "goods";
        public string? IconName { get; set; } = name;
    }

    private sealed class Module(string name, List<string> calls) : IModule
    {
        public void OnRegister() => calls.Add($"{name} in");

        public void OnGameInitialized() => calls.Add($"{name} ready");

        public void Dispose() => calls.Add($"{name} out");
    }

    private sealed class LevelProvider(List<string> calls) : INotifyPlayerDataProvider<PlayerLevel>
    {
        public event Action<PlayerLevel>? ValueChanged;

        public PlayerLevel Value { get; private set; } = new(1);

        /// <summary>
        /// With no subscriber, ?. skips the argument as well, so the level rises only while someone
        /// listens.
        /// </summary>
        public void LevelUp() => ValueChanged?.Invoke(Value = new(Value.Value + 1));

        public void OnRegister() => calls.Add("in");

        public void OnUnRegister() => calls.Add("out");

        public void OnAllRegistered() => calls.Add("ready");

        public void OnBeforeSceneChanged() { }

        public void OnAfterSceneChanged() { }

        public void OnSceneReady() { }
    }
}
