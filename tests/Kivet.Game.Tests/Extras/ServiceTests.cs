/*
 * Exercises messaging, pointer callbacks, button effects, particle scaling, modules, resource
 * loading, equipment pictures and a parsing probe inside a running game. Tests set up nodes or
 * take a singleton, move the game on where a result needs frames, and compare what came out. xUnit
 * makes a new instance for each test case, so _game and _heard start fresh and Dispose ends that
 * game. Callbacks append to _heard as they run, so its order is part of what is asserted.
 */
using Kivet.Game.Extras;

namespace Kivet.Game.Tests.Extras;

public sealed class ServiceTests : IDisposable
{
    private const string Toast = "Prefabs/MessageBoxForAlpha";

    private readonly GameDriver _game = GameDriver.AtTitle();
    private readonly List<string> _heard = [];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_listener_that_removes_itself_makes_the_next_one_miss_that_message()
    {
        var bus = MessageCenter.Instance;
        // Once must be registered first: by removing itself during "first" it makes the bus pass
        // over Always, its neighbour. The second registration of Always adds nothing, or "second"
        // would be heard twice.
        bus.AddListener("ring", Once);
        bus.AddListener("ring", Always);
        bus.AddListener("ring", Always);

        bus.SendMessage("knock", null);
        bus.SendMessage("ring", null, "first");
        // Dictionaries among the extra arguments are merged and the later value wins, so "a" ends
        // as 2; the bare 7 is passed over. Always reads it through a copy of the message.
        bus.SendMessage("ring", null, "second", A(1), 7, A(2));

        Assert.Equal(["once first", "always second 2"], _heard);

        static Dictionary<string, object?> A(int value) => new() { ["a"] = value };

        void Always(Message message) => _heard.Add($"always {message.Content} {new Message(message)["a"]}");

        void Once(Message message)
        {
            _heard.Add($"once {message.Content}");
            bus.RemoveListener("ring", Once);
        }
    }

    [Fact]
    public void The_pointer_reaches_the_latest_callback_of_each_slot()
    {
        var pad = Ui.Panel("Pad", 400, 400).SetParent(Canvases.Top);
        var listener = UITriggerListener.Get(pad);
        // A slot holds one callback, so the loop below overwrites this one and "replaced" must not
        // turn up in the result.
        listener.SetEventHandle(EnumTouchEventType.OnDown, () => _heard.Add("replaced"));
        foreach (var slot in Enum.GetValues<EnumTouchEventType>().Except([EnumTouchEventType.OnUpdateSelect]))
        {
            // The range drops the leading "On", so OnDown is recorded as "Down". Get is called
            // again to show that it returns the listener already on the pad.
            UITriggerListener.Get(pad).SetEventHandle(slot, () => _heard.Add($"{slot}"[2..]));
        }

        _game.Game.Input.Steer();
        _game.Step().Drag(Screen.Centre, Screen.Centre + new Vector2(100, 0));
        _game.Game.Input.Steer();
        _game.Step().TapAt(new Vector2(600, 1500));
        // Distinct keeps the first occurrence of each name, so a drag that reports on several
        // frames counts once while the order of first calls is still checked.
        Assert.Equal(["Select", "Down", "Drag", "Enter", "Up", "Click", "Drop", "DragEnd", "Move", "Exit", "DeSelect"], _heard.Distinct());

        _heard.Clear();
        listener.RemoveAllHandle();
        _game.Tap(pad);
        Assert.Empty(_heard);
    }

    [Fact]
    public void A_pressed_button_can_swell_its_parent_and_rest_after_the_click()
    {
        var button = Ui.Button("Claim", "领取").With<ClickButtonTime>();
        var card = Ui.Node("Card", button).SetParent(Canvases.Top);
        // With 1 as the second argument the press scales the parent: the card goes to 1.05 while
        // the button's own scale stays 1.
        ComFuncAttForUI.SetButtonScale(button, 1);
        button.OnClick(() => _heard.Add("claimed")).OnClick(() => button.Get<ClickButtonTime>().DelayButtonClick(2));

        _game.Game.Input.Press(Screen.Centre);
        _game.Step();
        Assert.Equal((1.05f, 1), (card.LocalScale.X, button.LocalScale.X));
        _game.Game.Input.Release(Screen.Centre);
        // Three clicks are attempted and two count: the release claims and starts a rest of 2
        // seconds, the tap right after it is swallowed, and the tap after Run(2) claims again.
        _game.Step().Tap(button).Run(2).Tap(button);

        Assert.Equal((1, 2), (card.LocalScale.X, _heard.Count));
    }

    [Theory]
    [InlineData(1200, 0.75f)]
    [InlineData(2100, 1)]
    public void Effects_shrink_on_narrow_screens_only(float width, float share)
    {
        var sparks = new Particles { Size = 1, Lifetime = 1 };
        var fitter = new BtnEffSize { screenWidth = width, screenHeight = 900, particleList_life = [sparks] };
        Scene.Add(Ui.Node("Control", Ui.Node("Sparks").With(sparks).Hidden()).With(fitter));

        Assert.Equal(share, sparks.Size, tolerance: 0.001f);
        Assert.Equal(share, sparks.Lifetime, tolerance: 0.001f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_module_is_released_once_whichever_side_starts(bool byRegistry)
    {
        var module = new BaseModule { AutoRegister = true };
        module.StateChanged += (_, state, _) => _heard.Add($"{state}");
        module.Load();
        // A second module of the same type does not displace the first, which Load registered
        // because AutoRegister is set.
        ModuleManager.Instance.Register(new BaseModule());
        Assert.Same(module, ModuleManager.Instance.Get<BaseModule>());

        (byRegistry ? ModuleManager.Instance.UnRegisterAll : (Action)module.Release)();
        // Loading after the release changes no state, so the list ends at "Disabled". That state
        // appears once, although module and registry can each start the release.
        module.Load();

        Assert.Equal(["Loading", "Ready", "Disabled"], _heard);
        Assert.Equal((null, false, true), (ModuleManager.Instance.Get<BaseModule>(), module.HasRegistered, module.AutoRegister));
    }

    [Fact]
    public void Resources_are_cached_cloned_and_reported_missing()
    {
        var cache = ResManager.Instance;
        var loaded = new List<object?>();
        cache.LoadAsyncInstance(Toast, loaded.Add);
        cache.LoadCoroutine("No/Such", loaded.Add);
        // Both requests answer on a later frame, never inside the call; a missing resource still
        // gets its callback, with null.
        Assert.Empty(loaded);
        _game.Step(3);

        Assert.Equal([_game.Find("MessageBoxForAlpha"), null], loaded);
        Assert.Contains("Resources Load Failure! Path:No/Such", _game.LogLines);
        Assert.Same(cache.Load(Toast), cache.Load(Toast));
        Assert.Equal(4, cache.GetAssetInfo(Toast)!.RefCount);
        Assert.Equal(["Error: null _path name."], _game.CollectErrors(() => cache.Load("")));
    }

    [Fact]
    public void Every_quality_and_kind_of_equipment_has_its_picture()
    {
        var image = Ui.Picture("Slot", null, 1, 1).Get<Image>();
        foreach (var number in Enumerable.Range(0, 8))
        {
            ComFuncAttForUI.ShipColorLineShow(number, image);
            ComFuncAttForUI.SetFittingImageS(number, image);
            ComFuncAttForUI.SetFittingLineImage($"{number}", image);
            _game.Step();
        }

        // Checks the state left by number 7, the last one; the numbers before it pass by running
        // without an exception. The slot began at 1 by 1, so the size of 128 comes from the calls
        // in the loop.
        Assert.Equal(("UI_Resources/Common_Common/icon框_蓝", new Vector2(128)), (image.Picture?.Path, image.Owner.Size));
    }

    [Fact]
    public void The_parsing_probe_logs_its_samples()
    {
        // The stray semicolons test that empty entries are skipped, and the "x" that a part which
        // is no number is left out: "1:x:3" logs enemies 1 and 3.
        Scene.Add(new SceneObject("Probe").With(new TestSomething { test1 = "1:10;;2:20;", data = "1:x:3" }));

        Assert.Equal(["br.index.1:1     br.i.2:10", "br.index.1:2     br.i.2:20", "enemy:1", "enemy:3"], _game.Step().LogLines.TakeLast(4));
    }
}
