namespace Branvik.Platform.Physics;

/// <summary>Chainable colliders and bodies for scene data. Sizes and centres are in the object's own space.</summary>
public static class PhysicsExtensions
{
    extension(SceneObject target)
    {
        /// <summary>Puts the object on a layer, with a solid box round the mesh that it shows.</summary>
        public SceneObject Solid(Layer layer) => target.OnLayer(layer).SolidBox(ShownBounds(target).Size, ShownBounds(target).Centre);

        /// <summary>Puts the object on a layer, with a trigger box round the mesh that it shows.</summary>
        public SceneObject Trigger(Layer layer) => target.OnLayer(layer).TriggerBox(ShownBounds(target).Size, ShownBounds(target).Centre);

        public SceneObject SolidBox(Vector3 size, Vector3 centre = default) =>
            target.With(new BoxCollider { Size = size, Centre = centre });

        public SceneObject TriggerBox(Vector3 size, Vector3 centre = default) =>
            target.With(new BoxCollider { Size = size, Centre = centre, IsTrigger = true });

        public SceneObject SolidSphere(float radius, Vector3 centre = default) =>
            target.With(new SphereCollider { Radius = radius, Centre = centre });

        public SceneObject TriggerSphere(float radius, Vector3 centre = default) =>
            target.With(new SphereCollider { Radius = radius, Centre = centre, IsTrigger = true });

        public SceneObject SolidCapsule(float radius, float length, Vector3 centre = default, Axis axis = Axis.Y) =>
            target.With(new CapsuleCollider { Radius = radius, Length = length, Centre = centre, Axis = axis });

        public SceneObject TriggerCapsule(float radius, float length, Vector3 centre = default, Axis axis = Axis.Y) =>
            target.With(new CapsuleCollider { Radius = radius, Length = length, Centre = centre, Axis = axis, IsTrigger = true });

        /// <summary>The convex hull of a mesh, by default of the one shown.</summary>
        public SceneObject SolidHull(Mesh? mesh = null) => target.With(new MeshCollider { Mesh = mesh ?? target.Require<Look>().Mesh });

        /// <summary>The very triangles of a mesh, by default of the one shown. Flat land is cheaper as a box.</summary>
        public SceneObject SolidMesh(Mesh? mesh = null) =>
            target.With(new MeshCollider { Mesh = mesh ?? target.Require<Look>().Mesh, Convex = false });

        /// <summary>A free body.</summary>
        public SceneObject Body(float mass = 1, float drag = 0, bool gravity = true, Locks locks = Locks.None) =>
            target.With(new Body { Mass = mass, Drag = drag, Gravity = gravity, Locks = locks });

        /// <summary>A body that stays where it is put, at no cost, until it is released.</summary>
        public SceneObject KinematicBody(float mass = 1, float drag = 0) =>
            target.With(new Body { Mass = mass, Drag = drag, Gravity = false, Kinematic = true });

        /// <summary>Frees the object's body, which is added if there is none, and gives it gravity.</summary>
        public Body Release() => (target.Get<Body>() ?? target.Add(new Body())).Release();

        /// <summary>Breaks the object off: it is detached, its colliders stop being triggers, and it is released.</summary>
        public Body LetFall()
        {
            target.Detach();
            foreach (var component in target.Components)
            {
                if (component is Collider collider) collider.IsTrigger = false;
            }

            return target.Release();
        }
    }

    private static Bounds ShownBounds(SceneObject target) => target.Require<Look>().Mesh.Bounds;
}
