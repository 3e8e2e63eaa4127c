namespace Lindmoor.Client;

/// <summary>Holds the one model that windows show in 3D, and keeps it until another is asked for.</summary>
internal sealed class ThreeDimensionalWindowManager : Component
{
    private const string ModelPrefix = "3DInterface/";

    private static ThreeDimensionalWindowManager instance = null!;

    private (string Name, Material? Material) shown;
    private Node? actualObject;

    /// <summary>What a window draws to show the model.</summary>
    public static Stage Stage => instance.Node.Require<Stage>();

    public static void Initialize(string name, Material? mat) => instance.Show(name, mat);

    protected override void OnAttach() => Node.Add(new Stage());

    protected override void OnCreate() => instance = this;

    private void Show(string name, Material? material)
    {
        if (actualObject.Exists() && shown == (name, material))
            return;

        // At once, since the stage is framed around all that stands on it.
        actualObject?.DestroyNow();
        actualObject = Resources.Build(ModelPrefix + name);
        if (actualObject is null)
            return;

        shown = (name, material);
        (actualObject.LocalPosition, actualObject.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        Node.Add(actualObject);
        Stage.Frame();
        if (material is not null)
            actualObject.Get<MaterialChanger>()?.Initialize(material);
    }
}
