namespace Lexivo.Engine;

/// <summary>Lets an object tree be written as one expression. Each call returns the object it was made on.</summary>
public static class Authoring
{
    extension(SceneObject node)
    {
        public SceneObject With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components)
                node.Add(component);
            return node;
        }

        public SceneObject Holding(params IEnumerable<SceneObject> children)
        {
            foreach (var child in children)
                child.SetParent(node);
            return node;
        }

        public SceneObject At(float x, float y, float z = 0) => node.Set(it => it.LocalPosition = new(x, y, z));

        public SceneObject Turned(float x, float y, float z) => node.Set(it => it.LocalAngles = new(x, y, z));

        public SceneObject Scaled(float scale) => node.Scaled(scale, scale, scale);

        public SceneObject Scaled(float x, float y, float z) => node.Set(it => it.LocalScale = new(x, y, z));

        public SceneObject Named(string name) => node.Set(it => it.Name = name);

        public SceneObject Tagged(string tag) => node.Set(it => it.Tag = tag);

        public SceneObject Hidden() => node.Set(it => it.SetActive(false));

        /// <summary>Puts the object and everything now below it on a layer.</summary>
        public SceneObject OnLayer(int layer)
        {
            node.Layer = layer;
            foreach (var child in node.Children)
                child.OnLayer(layer);
            return node;
        }

        /// <summary>Hands out the object, to bind it to a field further down the expression.</summary>
        public SceneObject Keep(out SceneObject kept) => kept = node;

        /// <summary>Hands out the first such component here or below.</summary>
        public SceneObject Keep<T>(out T kept) where T : Component
        {
            kept = node.GetBelow<T>() ?? throw new InvalidOperationException($"{node} holds no {typeof(T).Name}.");
            return node;
        }

        /// <summary>Adjusts the first such component here or below.</summary>
        public SceneObject Set<T>(Action<T> adjust) where T : Component
        {
            node.Keep(out T component);
            adjust(component);
            return node;
        }

        public SceneObject Set(Action<SceneObject> adjust)
        {
            adjust(node);
            return node;
        }
    }
}
