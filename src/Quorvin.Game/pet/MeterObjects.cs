namespace Quorvin.Game.Pet;

/// <summary>The eight room-button objects the meters paint, looked up once per scene and kept while they live.</summary>
internal sealed class MeterObjects
{
    private static readonly (string Image, string Button)[] Names =
    {
        ("LivingRoomButtonG", "LivingRoomButton"),
        ("KitchenButtonG", "KitchenButton"),
        ("BathroomButtonG", "BathroomButton"),
        ("BedroomButtonG", "BedroomButton"),
    };

    private readonly Image?[] images = new Image?[4];
    private readonly Text?[] texts = new Text?[4];
    private readonly int[] shown = { int.MinValue, int.MinValue, int.MinValue, int.MinValue };
    private GameObject? anchor;

    /// <summary>False when the scene has no room buttons.</summary>
    public bool Refresh(Scene scene)
    {
        if (anchor is { IsDestroyed: false } && anchor.ActiveInHierarchy) return true;
        anchor = scene.Find(Names[0].Image);
        if (anchor == null) return false;
        for (var i = 0; i < Names.Length; i++)
        {
            images[i] = scene.Find(Names[i].Image)?.GetComponent<Image>();
            texts[i] = scene.Find(Names[i].Button)?.GetComponentInChildren<Text>();
            shown[i] = int.MinValue;
        }
        return true;
    }

    /// <summary>Paints meter i with the displayed value and returns the colour carried to the next meter.</summary>
    public Color Show(int i, int displayed, Color carried)
    {
        var color = NeedMeters.ColorFor(displayed, carried);
        var image = images[i];
        if (image != null)
        {
            image.FillAmount = displayed / 100f;
            image.Color = color;
        }
        // The text only changes when the value does, so a steady meter costs no string.
        if (texts[i] != null && shown[i] != displayed)
        {
            texts[i]!.Value = displayed + "%";
            shown[i] = displayed;
        }
        return color;
    }
}
