namespace GameEngine;

/// <summary>Lets an object be posed and switched inside the expression that builds it.</summary>
public static class Building
{
    extension(SceneObject target)
    {
        public SceneObject At(float x, float y, float z) => target.At(new Vector3(x, y, z));

        public SceneObject At(Vector3 localPosition)
        {
            target.Transform.LocalPosition = localPosition;
            return target;
        }

        public SceneObject Turned(float x, float y, float z)
        {
            target.Transform.LocalRotation = Quaternion.FromEuler(x, y, z);
            return target;
        }

        public SceneObject Scaled(float factor) => target.Scaled(new Vector3(factor));

        public SceneObject Scaled(Vector3 factors)
        {
            target.Transform.LocalScale = factors;
            return target;
        }

        public SceneObject Named(string name)
        {
            target.Name = name;
            return target;
        }

        /// <summary>Starts the object switched off.</summary>
        public SceneObject Off()
        {
            target.Active = false;
            return target;
        }

        /// <summary>Puts the object and everything below it on a layer.</summary>
        public SceneObject OnLayer(int layer)
        {
            target.Layer = layer;
            for (int i = 0; i < target.Children.Count; i++)
                target.Children[i].OnLayer(layer);
            return target;
        }

        /// <summary>Names the first component of a type on or below the object, to wire it elsewhere.</summary>
        public SceneObject Out<T>(out T component)
            where T : class
        {
            component = target.FindBelow<T>() ?? target.Get<T>();
            return target;
        }
    }
}
