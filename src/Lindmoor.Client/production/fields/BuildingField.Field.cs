namespace Lindmoor.Client;

partial class BuildingField
{
    /// <summary>One plot. The name of its model says what it holds.</summary>
    public sealed class Field(Node model, Node sign)
    {
        public Node FieldTrans { get; set; } = model;

        /// <summary>Stands on the plot while it is empty.</summary>
        public Node SignTrans { get; } = sign;

        public bool IsEmpty => FieldTrans.Name == EmptyPlot;

        public void Place(float scale, float height)
        {
            FieldTrans.LocalScale = new(scale);
            FieldTrans.LocalPosition = FieldTrans.LocalPosition with { Y = height };
        }
    }
}
