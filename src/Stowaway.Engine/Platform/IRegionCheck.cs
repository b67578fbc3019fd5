namespace Stowaway.Engine;

public enum EeaRegionStatus
{
    Unknown,
    InEea,
    NotInEea,
}

/// <summary>Finds out whether the device is in the European Economic Area. The answer may come late, or never.</summary>
public interface IRegionCheck
{
    void CheckEea(Action<EeaRegionStatus> answer);
}
