namespace Haven.Engine.Scenes;

/// <summary>Chainable setters that keep a recipe to one line for each thing it places. Poses are local.</summary>
public static class RecipeExtensions
{
    extension(SceneObject target)
    {
        public SceneObject At(Vector3 position)
        {
            target.LocalPosition = position;
            return target;
        }

        public SceneObject At(float x, float y, float z) => target.At(new(x, y, z));

        public SceneObject Turned(float yaw) => target.Turned(0, yaw, 0);

        public SceneObject Turned(float pitch, float yaw, float roll)
        {
            target.LocalRotation = Quaternion.Euler(pitch, yaw, roll);
            return target;
        }

        public SceneObject Scaled(float scale) => target.Scaled(new Vector3(scale));

        public SceneObject Scaled(Vector3 scale)
        {
            target.LocalScale = scale;
            return target;
        }

        /// <summary>Children made afterwards take the same layer.</summary>
        public SceneObject OnLayer(Layer layer)
        {
            target.Layer = layer;
            return target;
        }

        public SceneObject Inactive()
        {
            target.SetActive(false);
            return target;
        }
    }
}
