/*
 * Loads the shooter's pictures and sounds once, then wraps them in prefabs that the scene hands to
 * the player and the spawner. Each prefab pairs a build step, which adds components, with a reset
 * step, which looks those components up and fills in their values, so the two steps must agree on
 * which components exist. The resets capture the loaded assets and the enemies' reset also reads
 * this object's Explosion, so one instance ties all the templates together.
 */
using Quorvin.Assets.Minigames;
using Quorvin.Engine.Physics3D;
using Quorvin.Game.Minigames.Shooter;

namespace Quorvin.Game.Scenes.Shooter;

/// <summary>
/// The shooter's object templates: the bolt, the three enemies and the two explosions. Enemies carry a simulated,
/// gravity-free body moved by their own code, so their triggers meet the ship's and the bolts', which have none.
/// All are reusable: each build makes the parts and each reset sets their values, so a destroyed copy comes back as
/// the next one instead of being made anew five times a second.
/// </summary>
public sealed class ShooterTemplates
{
    public const int ExplosionFrames = ShooterAssets.ExplosionFrames;

    /// <summary>Per kind: falling speed in units per second and the points for destroying it.</summary>
    public static readonly (string Kind, float Speed, int Score)[] Kinds = [("cloud", 1.8f, 10), ("rock", 2.4f, 15), ("jelly", 2.0f, 20)];

    private const string G = ShooterAssets.Gameplay;
    private const string S = ShooterAssets.Sounds;

    public ShooterTemplates(Scene scene)
    {
        var res = scene.Runtime.Resources;
        var bolt = res.Load<Sprite>(G + "bullet");
        // The explosions draw a moving window of the whole sheet, so they need the texture and not
        // the sprite. A missing sprite gives a null texture here.
        var sheet = res.Load<Sprite>(G + "Explosion")?.Texture;
        var pop = res.Load<AudioClip>(S + "pop");
        var hit = res.Load<AudioClip>(S + "hit");

        Bullet = new Prefab("Bullet", o =>
        {
            o.AddComponent<SpriteRenderer>();
            o.AddComponent<BoxCollider>();
            o.AddComponent<Game9_Bullet>();
        }, o =>
        {
            o.Tag = "Bullet";
            var sprite = o.GetComponent<SpriteRenderer>()!;
            sprite.Sprite = bolt;
            sprite.SortingOrder = 8;
            sprite.Color = Color.White;
            var box = o.GetComponent<BoxCollider>()!;
            box.IsTrigger = true;
            // Size, colour and the enabled flag are written on every reset, because a reused bolt
            // keeps whatever its last flight left in them.
            box.Enabled = true;
            // Half of the depth reaches 15 units each way, so two such boxes overlap in depth
            // while their centres are under 30 apart.
            box.Size = new Vector3(0.3f, 0.8f, ShooterScene.VolumeDepth);
            var b = o.GetComponent<Game9_Bullet>()!;
            b.speed = 14f;
            b.destroyTime = 1.6f;
        });
        Explosion = ExplosionTemplate("Explosion", sheet, 2.4f, pop);
        ShipExplosion = ExplosionTemplate("ShipExplosion", sheet, 3.0f, null);
        // ToArray makes the prefabs once. A lazy query would create new ones each time Enemies was
        // read.
        Enemies = Kinds.Select(k => EnemyTemplate(res, k.Kind, k.Speed, k.Score, hit)).ToArray();
    }

    public Prefab Bullet { get; }
    public Prefab Explosion { get; }
    public Prefab ShipExplosion { get; }
    public IReadOnlyList<Prefab> Enemies { get; }

    private Prefab EnemyTemplate(Engine.Resources.ResourceRegistry res, string kind, float speed, int score, AudioClip? hit)
    {
        var look = res.Load<Sprite>(G + "enemy_" + kind);
        return new Prefab("Enemy_" + kind, o =>
        {
            o.AddComponent<Rigidbody>();
            o.AddComponent<BoxCollider>();
            o.Scene.CreateObject("Mesh", o.Transform).AddComponent<SpriteRenderer>();
            o.AddComponent<Game9_Enemy>();
        }, o =>
        {
            o.Tag = Game9_Player.EnemyTag;
            var body = o.GetComponent<Rigidbody>()!;
            body.UseGravity = false;
            body.Constraints = RigidbodyConstraints.FreezeRotationX | RigidbodyConstraints.FreezeRotationY | RigidbodyConstraints.FreezeRotationZ;
            var box = o.GetComponent<BoxCollider>()!;
            box.IsTrigger = true;
            box.Enabled = true;
            box.Size = new Vector3(1.5f, 1.3f, ShooterScene.VolumeDepth);
            // Child 0 is the Mesh object that the build step creates. Adding another child before
            // it would make this pick the wrong object.
            var mesh = o.Transform.GetChild(0).GameObject;
            var sprite = mesh.GetComponent<SpriteRenderer>()!;
            sprite.Sprite = look;
            sprite.SortingOrder = 6;
            sprite.Color = Color.White;
            var enemy = o.GetComponent<Game9_Enemy>()!;
            enemy.mesh = mesh;
            enemy.speed = speed;
            enemy.score = score;
            // Read when the reset runs and not when the template is made, so Explosion must be set
            // before the first enemy is reset.
            enemy.explosion = Explosion;
            enemy.audioHit = hit;
        });
    }

    private static Prefab ExplosionTemplate(string name, Texture2D? sheet, float size, AudioClip? sound)
    {
        return new Prefab(name, o =>
        {
            o.AddComponent<MeshRenderer>().Material = new Material(sheet);
            o.AddComponent<Game9_Explosion>();
            if (sound != null) o.AddComponent<AudioSource>();
        }, o =>
        {
            var quad = o.GetComponent<MeshRenderer>()!;
            quad.Material.MainTexture = sheet;
            quad.Material.Color = Color.White;
            quad.Size = new Vector2(size, size);
            // Shows the first frame of a sheet laid out in one row. With 8 frames, for example,
            // the window would be 0.125 wide, the offset 0.125 and the last index 7.
            quad.UvRect = new RectF(0f, 0f, 1f / ExplosionFrames, 1f);
            quad.SortingOrder = 12;
            var boom = o.GetComponent<Game9_Explosion>()!;
            boom.main = o;
            boom.sheet = quad;
            boom.speed = 0.05f;
            boom.offset = 1f / ExplosionFrames;
            boom.maxIndex = ExplosionFrames - 1;
            // Only a template given a sound has an AudioSource, so the ship's explosion stops
            // here. Steps meant for both explosions belong above this line.
            if (o.GetComponent<AudioSource>() is not { } source) return;
            source.Clip = sound;
            source.Play();
        });
    }
}
