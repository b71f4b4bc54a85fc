/*
 * Fills the wall's pool with defenders and links it to the goal posts. Each defender is a
 * footballer figure with a kinematic body and a box collider, created once under the wall's
 * holder. The Wall component then receives the whole pool, the posts and the renderers of all the
 * figures.
 */
using System.Numerics;
using Trundel.Content.Models.Footballer;
using Trundel.Game.Core.Names;
using Trundel.Game.Gameplay;
using Trundel.Platform.Physics;
using Trundel.Platform.Rendering;
using Trundel.Platform.Scenes;

namespace Trundel.Content.Scenes.Match;

/// <summary>The pool of defenders that the wall picks from, each a body the ball bounces off.</summary>
internal static class MatchWall
{
    public const int PoolSize = 6;
    private static readonly Vector3 bodySize = new(0.5f, 1.85f, 0.35f);

    public static Wall Build(SceneObject parent, Transform postLeft, Transform postRight)
    {
        var holder = new SceneObject("Wall", parent);
        var pool = new List<SceneObject>();
        for (var i = 0; i < PoolSize; i++) pool.Add(Defender(holder, i));
        var wall = holder.AddComponent<Wall>();
        wall.BodiesEditor = pool;
        // The wall names the posts as the keeper sees them: its right post stands at -x.
        wall.PoleLeft = postRight;
        // Crossed on purpose, like the left one: handing the posts over straight would mirror the
        // wall's idea of the goal.
        wall.PoleRight = postLeft;
        // Inactive children are included, or any part hidden at this moment would be missing from
        // the list for good.
        wall.Renderers = [.. pool.SelectMany(d => d.GetComponentsInChildren<Renderer>(includeInactive: true))];
        return wall;
    }

    private static SceneObject Defender(SceneObject holder, int index)
    {
        // Shirt numbers run from 2 to 7 for indexes 0 to 5.
        var defender = Footballers.Defender(holder, FootballerLook.Defender with { Number = 2 + index }, $"Defender{index}");
        defender.Tag = Tags.Wall;
        var body = defender.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        body.UseGravity = false;
        var box = defender.AddComponent<BoxCollider>();
        box.Size = bodySize;
        // Raised by half the height, 0.925, so the box stands on the figure's origin at the feet
        // instead of being sunk halfway into the ground.
        box.Center = new Vector3(0f, bodySize.Y / 2, 0f);
        box.Material = new PhysicsMaterial(Bounciness: 0.3f, Friction: 0.5f);
        defender.AddComponent<BodyFollowsHips>();
        return defender;
    }
}
