namespace Tessaran.Engine;

/// <summary>A scene object, or a component on one.</summary>
public interface IScenePart
{
    SceneObject SceneObject { get; }
}

/// <summary>A recipe that builds a fresh, loose object tree and returns its root or a component on its root.</summary>
public delegate T Template<out T>() where T : class, IScenePart;

public static class Templates
{
    extension<T>(Template<T> template) where T : class, IScenePart
    {
        /// <summary>Builds a copy under <paramref name="parent"/>, or as a root of the active scene.</summary>
        public T Create(SceneObject? parent = null)
        {
            var copy = template();
            if (parent is null) Scenes.Add(copy.SceneObject);
            else parent.AddChild(copy.SceneObject);
            return copy;
        }

        /// <summary>Builds a copy as a root of the active scene; it is in place before its components wake.</summary>
        public T Create(Vector3 position, Quaternion? rotation = null)
        {
            var copy = template();
            copy.SceneObject.Transform.SetPose(position, rotation ?? Quaternion.Identity);
            Scenes.Add(copy.SceneObject);
            return copy;
        }
    }
}
