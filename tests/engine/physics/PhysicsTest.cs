/*
 * Builds the simple objects that physics tests are made of, and an Ear that records the contacts
 * its object is told about. Ground and Drop go through Put, which attaches the components before
 * the object joins the scene, so that it comes in complete. Square is one mesh shared by the
 * tests, which must leave it unchanged.
 */
namespace Swervolane.Engine.Tests;

public abstract class PhysicsTest : EngineTest
{
    /// <summary>A square of 2 by 2 that faces up, with UVs from 0 to 1.</summary>
    protected static readonly Mesh Square = new(
        [.. new Vector2[] { new(0, 0), new(0, 1), new(1, 1), new(1, 0) }
            .Select(uv => new MeshVertex(new(2 * uv.X - 1, 0, 2 * uv.Y - 1), Vector3.Up, Color.White, uv))],
        [0, 1, 2, 0, 2, 3]);

    protected static BoxCollider Cube(bool isTrigger = false) => new(Vector3.One) { IsTrigger = isTrigger };

    protected static SceneObject Put(Vector3 at, params ReadOnlySpan<Component> components) =>
        Scene.Root.Add(new SceneObject("Thing").With(components), at);

    /// <summary>Its top is at height 0.</summary>
    protected static SceneObject Ground() => Put(new(0, -0.5f, 0), new BoxCollider(new Vector3(4000, 1, 4000)));

    protected static Rigidbody Drop(Collider collider, Vector3 at) => Put(at, collider, new Rigidbody()).Require<Rigidbody>();

    /// <summary>
    /// Trigger events go to Heard in order of arrival, solid contacts to Collisions.
    /// </summary>
    protected sealed class Ear : Component, ITriggerEnterListener, ITriggerStayListener, ITriggerExitListener, ICollisionListener
    {
        public List<string> Heard { get; } = [];

        public List<Collision> Collisions { get; } = [];

        public Action<Collider>? OnEnter { get; init; }

        public void OnTriggerEnter(Collider other)
        {
            // Written down before the callback runs, so the enter is on the list even if OnEnter
            // throws.
            Heard.Add("enter");
            OnEnter?.Invoke(other);
        }

        public void OnTriggerStay(Collider other) => Heard.Add("stay");

        public void OnTriggerExit(Collider other) => Heard.Add("exit");

        public void OnCollisionEnter(Collision collision) => Collisions.Add(collision);
    }
}
