namespace Kelvorin.Engine;

/// <summary>Lets a tree of objects be written as one nested expression that reads like the thing it builds.</summary>
public static class Assembling
{
    extension<T>(T self) where T : SceneObject
    {
        public T With(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                self.Adopt(child);
            return self;
        }

        public T With(Component component)
        {
            self.Add(component);
            return self;
        }

        public T With<TComponent>(TComponent component, out TComponent kept) where TComponent : Component
        {
            kept = self.Add(component);
            return self;
        }

        /// <summary>Keeps the object itself in a field.</summary>
        public T As(out T kept) => kept = self;

        /// <summary>Keeps one of the object's components in a field.</summary>
        public T Keep<TComponent>(out TComponent kept) where TComponent : class
        {
            kept = self.GetInChildren<TComponent>() ?? throw new InvalidOperationException($"{self} has no {typeof(TComponent).Name}.");
            return self;
        }

        public T Named(string name)
        {
            self.Name = name;
            return self;
        }

        public T Inactive()
        {
            self.SetActive(false);
            return self;
        }

        public T Placed(Vector3 localPosition)
        {
            self.LocalPosition = localPosition;
            return self;
        }

        public T Scaled(float factor)
        {
            self.LocalScale = new(factor);
            return self;
        }

        public T Turned(float x, float y, float z)
        {
            self.LocalEuler = new(x, y, z);
            return self;
        }
    }
}
