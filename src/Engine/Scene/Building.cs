/*
 * Sets up a scene object through calls that each change it in place and return that same object,
 * typed as its own class so that a chain keeps its specific members. The Exists checks can be
 * called on null, and they turn false once destruction has been carried out, not when it is merely
 * asked for.
 */
using System.Diagnostics.CodeAnalysis;

namespace MusterRoad.Engine.Scene;

/// <summary>Chainable set-up of scene objects, so that a template reads like a description.</summary>
public static class Building
{
    extension<T>(T item) where T : SceneObject
    {
        public T At(float x, float y, float z = 0) => item.At(new Vector3(x, y, z));

        public T At(Vector3 localPosition)
        {
            item.LocalPosition = localPosition;
            return item;
        }

        // Sets all three angles at once: Turned(yaw: 90) gives (0, 90, 0) and drops any earlier
        // pitch or roll.
        public T Turned(float pitch = 0, float yaw = 0, float roll = 0)
        {
            item.LocalAngles = new(pitch, yaw, roll);
            return item;
        }

        public T Scaled(float scale) => item.Scaled(scale, scale, scale);

        public T Scaled(float x, float y, float z)
        {
            item.LocalScale = new(x, y, z);
            return item;
        }

        public T Tagged(string tag)
        {
            item.Tag = tag;
            return item;
        }

        public T OnLayer(string layer)
        {
            item.Layer = layer;
            return item;
        }

        // Components of a hidden object are not created until it is live, so OnCreate waits for
        // the first Show.
        public T Hidden()
        {
            item.Hide();
            return item;
        }

        public T With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                item.Attach(component);
            return item;
        }

        public T Holding(params ReadOnlySpan<SceneObject> children)
        {
            foreach (var child in children)
                item.Add(child);
            return item;
        }
    }

    /// <summary>False for null and for an object that has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this SceneObject? item) => item is { IsDestroyed: false };

    /// <summary>False for null and for a component whose object has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { Owner.IsDestroyed: false };
}
