using Quorvin.Assets.Catalogue;
using Quorvin.Engine.Physics3D;
using Quorvin.Game.Home;

namespace Quorvin.Game.Minigames.Slicing;

/// <summary>
/// A thrown fruit (tagged "Fruit"), or anything else that spins and falls away, such as a fruit's halves. A fruit
/// shows a random food picture; sliced, it splits into two halves that fly apart and leaves a splat; falling back out
/// of the screen after it has been on it, it costs the blade a life.
/// </summary>
public sealed class Game10_Fruit : Behaviour
{
    /// <summary>Armed once it rises above this many pixels below the bottom edge.</summary>
    public const float ArmedAbove = -10f;
    /// <summary>Removed once it falls below this many pixels below the bottom edge.</summary>
    public const float LostBelow = -20f;
    public const float RotDir = 50f;
    public const int FoodType = 17;

    public Prefab? left;
    public Prefab? right;
    public Prefab? splat;
    public float force = 120f;
    public float torque = 40f;
    public bool canBeDead;
    public Vector3 screen;
    public GameObject? player;
    public float rotDir = RotDir;
    public int foodType = FoodType;

    private Game10_Player? blade;
    private bool sliced;

    /// <summary>Pictures that are no fruit to slice: eggplant, cupcake, cookie, chocolate, pizza.</summary>
    public static bool Excluded(int picture) => picture is 17 or 24 or 27 or 28 or 30;

    protected override void OnReuse()
    {
        canBeDead = false;
        screen = Vector3.Zero;
        player = null;
        rotDir = RotDir;
        foodType = FoodType;
        blade = null;
        sliced = false;
    }

    protected override void Start()
    {
        if (GameObject.Tag == "Fruit")
        {
            player = Find("Player");
            blade = player?.GetComponent<Game10_Player>();
            while (Excluded(foodType)) foodType = Random.Range(1, 35);
            ShowPicture(GameObject, foodType);
        }
        if (Random.Range(0, 2) > 0) rotDir = -rotDir;
    }

    protected override void Update()
    {
        if (Runtime.MainCamera is { } camera) screen = camera.WorldToScreenPoint(Transform.Position);
        if (canBeDead)
        {
            if (screen.Y < LostBelow)
            {
                if (GameObject.Tag == "Fruit" && !sliced && blade != null)
                {
                    blade.lives--;
                    SliceSounds.Of(this)?.Missed();
                }
                sliced = true;
                Destroy(GameObject);
            }
        }
        else if (screen.Y > ArmedAbove) canBeDead = true;
        Spin(Transform, rotDir * Time.DeltaTime);
    }

    /// <summary>
    /// The slice: two halves with this fruit's picture pushed apart and spun, a splat of a random colour behind it, the
    /// fruit gone and a coin earned. A fruit is sliced once; a second touch before it is gone does nothing and answers false.
    /// </summary>
    public bool Hit()
    {
        if (sliced) return false;
        sliced = true;
        var p = Transform.Position;
        var rotation = Transform.Rotation;
        var side = Vector3.Transform(Vector3.UnitX, rotation);
        Half(left, p, rotation, -side * force, torque);
        Half(right, p, rotation, side * force, -torque);
        if (splat != null)
        {
            var s = Instantiate(splat, new Vector3(p.X, p.Y, 1f), rotation);
            if (s.GetComponentInChildren<MeshRenderer>() is { } mesh)
                mesh.Material.Color = new Color(Random.Range(0f, 1f), Random.Range(0f, 1f), Random.Range(0f, 1f), 1f);
        }
        Destroy(GameObject);
        Wallet.increaseCoins(1);
        SliceSounds.Of(this)?.Sliced();
        return true;
    }

    private void Half(Prefab? template, Vector3 p, Quaternion rotation, Vector3 push, float spin)
    {
        if (template == null) return;
        var half = Instantiate(template, p, rotation);
        ShowPicture(half, foodType);
        if (half.GetComponent<Rigidbody>() is not { } body) return;
        body.AddForce(push);
        body.AddTorque(new Vector3(0, 0, spin));
    }

    internal static void ShowPicture(GameObject obj, int picture)
    {
        if (obj.GetComponentInChildren<MeshRenderer>() is not { } mesh) return;
        // Food numbers start at 1; one below shows nothing, one past the last shows the last.
        mesh.Material.MainTexture = picture < 1 ? null
            : obj.Scene.Runtime.Resources.Load<Sprite>(FoodCatalogue.Paths[Math.Min(picture, FoodCatalogue.Count) - 1])?.Texture;
    }

    /// <summary>Turns an object about the depth axis by some degrees.</summary>
    internal static void Spin(Transform t, float degrees) =>
        t.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathF.PI / 180f) * t.Rotation;
}
