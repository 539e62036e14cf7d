/// <summary>Says where whoever uses it stands, and which way they face.</summary>
public interface ICharacterTargetPos
{
    Transform GetTarget();
}
