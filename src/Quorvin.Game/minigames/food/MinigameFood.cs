using System.Globalization;
using Quorvin.Assets.Catalogue;
using Quorvin.Assets.Paths;
using Quorvin.Engine.Physics3D;
using Quorvin.Game.Home;
using Quorvin.Game.Pet;

namespace Quorvin.Game.Minigames.Food;

/// <summary>
/// A falling food. Caught by the pet it is eaten (good: a point and a coin; bad: a slap and a life); missed it costs a
/// life if it was good. Either way it goes back above the screen with a new picture.
/// </summary>
public sealed class MinigameFood : Behaviour
{
    public const float ReentryHeight = 1406f;
    public const int LeftEdge = -130;

    public bool isBadFood;
    /// <summary>Local height lost per second of game time, in thousands.</summary>
    public float speed = 0.35f;
    /// <summary>How much later the item comes back: it re-enters 1000 units higher per unit.</summary>
    public float chanceOfAppearing;


    private float loggedEdge = float.NaN;
    private string loggedEdgeText = "";

    protected override void Start() => NewPicture();

    protected override void Update()
    {
        var p = Transform.LocalPosition;
        Transform.LocalPosition = p with { Y = p.Y - speed * 1000f * Time.DeltaTime };
    }

    protected override void OnTriggerEnter(Collider other)
    {
        var name = other.GameObject.Name;
        Log.Debug(name);
        if (name == "BottomCollider")
        {
            Recycle();
            if (!isBadFood)
            {
                StepDisplay("lives_text", -1);
                Pet?.playAnimation("bored");
            }
            NewPicture();
        }
        else if (name == "Character")
        {
            Recycle();
            if (isBadFood)
            {
                Pet?.playAnimation("slap_right");
                StepDisplay("lives_text", -1);
            }
            else
            {
                Pet?.playAnimation("eating", PetSounds.Eatings, false);
                Wallet.increaseCoins(1);
                if (Find("WalletTop")?.GetComponent<Text>() is { } top) top.Value = Decimal(Wallet.getAmount());
                StepDisplay("score", 1);
            }
            NewPicture();
        }
        if (Find("lives_text")?.GetComponent<Text>()?.Value == "0")
        {
            FoodGameplayUIManager.gameOver();
            if (Find("game_over_score")?.GetComponent<Text>() is { } over)
                over.Value = "Score: " + Find("score")?.GetComponent<Text>()?.Value;
        }
    }

    private Character? Pet => Find("Character")?.GetComponent<Character>();

    /// <summary>Back above the screen, somewhere between the left edge and the screen's right edge.</summary>
    private void Recycle()
    {
        var camera = Runtime.MainCamera;
        var edge = camera == null ? 0f : camera.ScreenToWorldPoint(new Vector3(Screen.Width, Screen.Height, camera.NearClipPlane)).X;
        // The edge moves only with the window, so its text is made again only then.
        if (edge != loggedEdge)
        {
            loggedEdge = edge;
            loggedEdgeText = edge.ToString(CultureInfo.InvariantCulture);
        }
        Log.Debug(loggedEdgeText);
        var right = (int)edge;
        // An edge left of the left limit would leave no range; the item then comes back at the limit.
        var x = right > LeftEdge ? Random.Range(LeftEdge, right) : LeftEdge;
        Transform.LocalPosition = new Vector3(x, ReentryHeight + 1000f * chanceOfAppearing, 0f);
    }

    private void NewPicture()
    {
        var path = isBadFood ? FoodCatalogue.BadFoods[Random.Range(0, FoodCatalogue.BadFoods.Length)] : FoodCatalogue.Paths[Random.Range(0, FoodCatalogue.Count)];
        if (GetComponent<MeshRenderer>() is { } mesh) mesh.Material.MainTexture = Resources.Load<Sprite>(path)?.Texture;
    }

    /// <summary>Reads a display as a whole number, adds to it and writes it back, stopping at the ends of an int; a display that is no number stays.</summary>
    private void StepDisplay(string name, int by)
    {
        if (Find(name)?.GetComponent<Text>() is not { } text) return;
        if (!int.TryParse(text.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)) return;
        text.Value = Decimal((int)Math.Clamp((long)value + by, int.MinValue, int.MaxValue));
    }

    private static string Decimal(int value) => NumberTexts.Plain.Of(value);
}
