using Quorvin.Assets;
using Quorvin.Assets.Paths;
using Quorvin.Engine.Input;
namespace Quorvin.Game.Pet;

/// <summary>
/// The robot powers up when it is born and chirps with every new bubble it says; the keys and the pad move its talk on
/// as taps on it do.
/// </summary>
public sealed class BirthIntro : Behaviour
{
    private static readonly string[] Chirps = { PetSounds.ChirpHello, PetSounds.ChirpHappy, PetSounds.ChirpQuestion, PetSounds.ChirpHappy };
    private DialogBubble? dialog;
    private GameObject? lastBubble;
    private int said;

    protected override void Start()
    {
        dialog = GetComponent<DialogBubble>();
        Sfx?.PlayOneShot(Resources.Load<AudioClip>(SoundFolders.Character + PetSounds.Wakeup));
        GetComponent<Animator>()?.SetTrigger("fly");
    }

    protected override void Update()
    {
        // Without a mouse, Space, Enter or the pad's A do what a tap on the robot does.
        if (dialog is { vBubble.Count: > 0 } && (Input.GetKeyDown(Key.Space) || Input.GetKeyDown(Key.Enter) || Input.GetPadButtonDown(PadButton.A)))
            dialog.ShowBubble(dialog);
        var shown = dialog?.vCurrentBubble;
        if (shown == null || shown == lastBubble) return;
        lastBubble = shown;
        // The first bubble comes with the power-up sound; later ones get a chirp.
        if (said++ > 0) Sfx?.PlayOneShot(Resources.Load<AudioClip>(SoundFolders.Character + Chirps[said % Chirps.Length]));
        GetComponent<Animator>()?.SetTrigger("talking_loud");
    }

    private AudioSource? Sfx => Find("AudioManager")?.GetComponent<AudioSource>();
}
