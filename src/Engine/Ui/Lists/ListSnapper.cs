namespace Gamehub.Engine.Ui.Lists;

/// <summary>Lets the recycling list on its object come to rest with a whole row at the top.</summary>
public sealed class ListSnapper : UiComponent
{
    private const float Speed = 12;

    protected override void OnUpdate()
    {
        if (GetComponent<RecyclingList>() is not { Scroll: { IsMoving: false } scroll } list)
            return;

        var way = list.NearestRestingPosition() - scroll.Position;
        scroll.Position += MathF.Abs(way) < 0.5f ? way : way * Scalar.Damp(Speed, Clock.UnscaledDeltaTime);
    }
}
