using Quorvin.Game.Home;
using Quorvin.Game.Home.Settings;
using Quorvin.Game.Pet;
using Quorvin.Game.Ui;

namespace Quorvin.Game.Scenes;

/// <summary>A room's settings: the gear and its window, opened through the room's door, and the talk-back told of a new microphone.</summary>
public static class SettingsScreen
{
    public static IEnumerable<string> Assets => SettingsLayout.Assets;

    public static void Build(SceneKit kit, Transform canvas, GameObject controllers, MicrophoneRecorder recorder)
    {
        var door = controllers.AddComponent<SettingsDoor>();
        var window = SettingsLayout.Build(kit, canvas, door.open, "SettingsDoor.open", door.close, "SettingsDoor.close");
        var microphone = kit.Scene.Runtime.Audio.Microphone;
        window.microphoneChanged = previous =>
        {
            // The talk-back stops what it was doing and listens to the new device from the start.
            microphone.End(previous);
            recorder.voicePlayer?.Stop();
            recorder.InitializeMicrophoneListener();
            recorder.ChangeState(RecordingStates.Waiting);
        };
        if (kit.Scene.FindObjectOfType<UiFeedback>() is { } pops && kit.Scene.Find(SettingsLayout.WindowName + "/Panel") is { } panel)
            pops.AddPanel(panel.Transform);
    }
}
