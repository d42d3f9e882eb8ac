namespace UICoreECS.DefaultEntities;

/// <summary>Asks for a screen when clicked.</summary>
public sealed class ShowScreenButton(int targetLayer, int targetID, Button? button = null) : WordEventButton(button)
{
    public override void Do() => World?.NewEntity(new ShowScreenTag(targetLayer, targetID));
}
