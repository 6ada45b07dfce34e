/*
 * Brings up the input services for a test and records the name of each PlayerInputs event in one
 * shared list. A test calls Start first, acts through Tap or the devices, then calls
 * ExpectIntents, which compares names and order and empties the list for the next step.
 */
using Pipfleet.Engine.Content;
using Pipfleet.Engine.Input;
using Pipfleet.Engine.Scenes;
using Pipfleet.Engine.Services;
using Pipfleet.Tools;

namespace Pipfleet.Game.Tests.Input;

/// <summary>The game's input and nothing else of it.</summary>
internal static class InputRig
{
    /// <summary>The names of the intents raised so far, in order.</summary>
    public static List<string> Intents { get; } = [];

    public static void Start(bool phone = false)
    {
        if (phone)
            HostActivity.Current = HostActivity.Phone;
        WorkshopContent.Open();
        Spawn("InputServices");
        PlayerInputs.Init();
        InputIconList.Init();
        UserSettingsData.InitDefaultValue();
        // The events are static, hence the null target. The handler is a plain Action, so an event
        // of another delegate type would make AddEventHandler throw.
        foreach (var intent in typeof(PlayerInputs).GetEvents())
            intent.AddEventHandler(null, () => Intents.Add(intent.Name));
        Frames.Run();
    }

    public static SceneObject Spawn(string template, Transform? parent = null) => Resources.Load<SceneObject>(template)!.Copy(parent);

    /// <summary>Presses and releases within one frame.</summary>
    public static void Tap(InputControl control)
    {
        control.Press();
        control.Release();
        Frames.Run();
    }

    public static void ExpectIntents(params string[] expected)
    {
        Assert.Equal(expected, Intents);
        Intents.Clear();
    }
}
