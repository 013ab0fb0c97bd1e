/*
 * Creates a scene's common objects and sets up their components, so that scene code only passes in
 * names, places and looks. Image and Text both start from Node, and Button starts from Image, so a
 * change to Node's placement or sizing reaches all three. Callers make a canvas first and pass its
 * transform as the parent, which puts the children's positions and sizes in its pixels.
 */
using Quorvin.Engine.Resources;

namespace Quorvin.Game.Ui;

/// <summary>Small builders for the objects every scene is made of: camera, canvases, images, texts, buttons.</summary>
public sealed class SceneKit(Scene scene)
{
    public Scene Scene { get; } = scene;
    private ResourceRegistry Resources => Scene.Runtime.Resources;

    /// <summary>
    /// A null path skips the registry and gives null, so an Image can be made without a picture.
    /// </summary>
    public Sprite? Sprite(string? path) => path == null ? null : Resources.Load<Sprite>(path);

    public GameObject Camera(Color background)
    {
        var cam = Scene.CreateObject("Main Camera");
        cam.Tag = "MainCamera";
        // Objects at z = 0 are 10 units in front of the camera, and anything placed at z = -9 is
        // only 1 unit away.
        cam.Transform.LocalPosition = new Vector3(0, 0, -10);
        cam.AddComponent<Camera>().BackgroundColor = background;
        return cam;
    }

    /// <summary>A canvas laid out in reference pixels around the screen centre.</summary>
    public GameObject Canvas(string name, int sortingOrder, Transform? parent = null)
    {
        var obj = Scene.CreateObject(name, parent);
        // One pixel is 0.01 units, so a child at x = 150 sits 1.5 units from the centre of an
        // unparented canvas.
        obj.Transform.LocalScale = new Vector3(0.01f, 0.01f, 0.01f);
        obj.AddComponent<Canvas>().SortingOrder = sortingOrder;
        return obj;
    }

    /// <summary>An empty UI object placed in its parent's pixels.</summary>
    public GameObject Node(string name, Transform parent, float x, float y, float width = 100, float height = 100)
    {
        var obj = Scene.CreateObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(x, y, 0);
        // The size goes into the UiRect and not into the scale, so children are not stretched by
        // it.
        obj.AddComponent<UiRect>().Size = new Vector2(width, height);
        return obj;
    }

    public Image Image(string name, Transform parent, string? sprite, float x, float y, float width, float height,
        bool raycastTarget = false)
    {
        var obj = Node(name, parent, x, y, width, height);
        var img = obj.AddComponent<Image>();
        img.Sprite = Sprite(sprite);
        img.RaycastTarget = raycastTarget;
        return img;
    }

    public Text Text(string name, Transform parent, string value, float x, float y, float width, float height,
        float fontSize, Color color, bool bold = true, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var obj = Node(name, parent, x, y, width, height);
        var text = obj.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        text.Color = color;
        text.Bold = bold;
        text.Alignment = alignment;
        return text;
    }

    /// <summary>A pressable image that calls the described operation.</summary>
    public Button Button(string name, Transform parent, string? sprite, float x, float y, float width, float height,
        string description, Action onClick)
    {
        // Image leaves raycastTarget off by default, so it is turned on here for the button to be
        // pressable.
        var img = Image(name, parent, sprite, x, y, width, height, raycastTarget: true);
        var button = img.GameObject.AddComponent<Button>();
        button.OnClick.Bind(description, onClick);
        return button;
    }
}
