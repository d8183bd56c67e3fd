using System.Runtime.CompilerServices;

namespace Vesk.Extensions;

/// <summary>
/// The one way to bind a button: each click is reported under the button's name, its place is remembered, its sound
/// is played, and then the action runs. A binding ends when it is disposed or its button is destroyed.
/// </summary>
public static class ButtonExtensions
{
    /// <summary>Where on the canvas the next reward flies from.</summary>
    public static Vector3 LastClickPosition
    {
        get => Now.LastClickPosition;
        set => Now.LastClickPosition = value;
    }

    private static State Now => PerRun<State>.Value;

    public static IDisposable AddObservableClickEvent(
        this Button button, Action action, string buttonName, bool runBtnSound = true) =>
        button.AddObservableClickEvent(action, WhichSound.Button, buttonName, runBtnSound);

    public static IDisposable AddObservableClickEvent(
        this Button button, Action action, WhichSound whichSound, string buttonName, bool runBtnSound = true) =>
        Bind(button, new Binding(action, runBtnSound, whichSound, buttonName));

    public static IDisposable AddObservableClickEvent(
        this Button button, Action<int> action, int data, string buttonName, bool runBtnSound = true) =>
        button.AddObservableClickEvent(() => action(data), buttonName, runBtnSound);

    public static IDisposable AddObservableClickEvent(
        this Button button,
        Action<int> action,
        int data,
        WhichSound whichSound,
        string buttonName,
        bool runBtnSound = true) =>
        button.AddObservableClickEvent(() => action(data), whichSound, buttonName, runBtnSound);

    /// <summary>Gives <paramref name="sourceButton"/> the last binding of the other, even a disposed one.</summary>
    public static IDisposable? CopyButtonClickEvent(this Button sourceButton, Button targetButton)
    {
        if (Now.Bindings.TryGetValue(targetButton, out var binding))
        {
            return Bind(sourceButton, binding);
        }

        Log.Error("Source button has no callback registered.");
        return null;
    }

    public static bool HasClickEvent(this Button button) => Now.Bindings.TryGetValue(button, out _);

    public static IDisposable AddObservableDropdownEvent(this Dropdown dropdown, Action<int> action) =>
        dropdown.Changed.Subscribe(index => RunDropdownPipeline(action, index));

    public static IDisposable AddObservableToogleEvent(this Toggle toggle, Action<bool> action) =>
        toggle.Changed.Subscribe(isOn => RunTogglePipeline(action, isOn));

    public static IDisposable AddObservableInputFieldEvent(this TextField inputField, Action<string> action) =>
        inputField.Changed.Subscribe(text => RunInputfieldPipeline(action, text));

    public static void RunBtnPipeline(Action action, bool runBtnSound = true, WhichSound whichSound = WhichSound.Button)
    {
        if (runBtnSound)
        {
            Sounds.Play(whichSound);
        }

        action();
    }

    public static void RunDropdownPipeline(Action<int> action, int data = -9999) =>
        RunBtnPipeline(() => action(data));

    public static void RunTogglePipeline(Action<bool> action, bool data = false) => RunBtnPipeline(() => action(data));

    /// <summary>Typing makes no sound.</summary>
    public static void RunInputfieldPipeline(Action<string> action, string data = "") => action(data);

    private static IDisposable Bind(Button button, Binding binding)
    {
        button.Id = binding.ButtonName;
        Now.Bindings.AddOrUpdate(button, binding);
        return button.Clicks.Subscribe(_ =>
        {
            VeskBus.Publish(PropertyEvents.ON_BUTTON_CLICK, binding.ButtonName);
            LastClickPosition = Input.Pointer.SetToV3();
            RunBtnPipeline(binding.Action, binding.RunBtnSound, binding.Sound);
        });
    }

    private sealed record Binding(Action Action, bool RunBtnSound, WhichSound Sound, string ButtonName);

    private sealed class State
    {
        // Weak, so that the buttons of closed popups do not pile up.
        public ConditionalWeakTable<Button, Binding> Bindings { get; } = [];

        public Vector3 LastClickPosition { get; set; }
    }
}
