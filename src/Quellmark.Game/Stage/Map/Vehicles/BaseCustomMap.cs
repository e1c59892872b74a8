namespace Quellmark.Game.Stage;

/// <summary>On a map's own object, what brings the player in when the stage is not entered on foot.</summary>
public abstract class BaseCustomMap : Component
{
    public virtual void Init(Map map) { }

    public virtual void Init() { }
}
