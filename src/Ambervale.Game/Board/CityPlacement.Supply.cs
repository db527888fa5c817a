namespace Ambervale.Game.Board;

// Being fed: the house is, while every one of its needs is met.
public sealed partial class CityPlacement
{
    public bool IsConnected { get; private set; }

    public bool IsNeedMet(int need) => connectors[need].IsSupplied;

    /// <summary>Takes the network search's word on one need, and says whether that has just made the house fed.</summary>
    public bool SetNeedMet(int need, bool met)
    {
        if (IsNeedMet(need) == met)
            return false;

        connectors[need].SetSupplied(met, animate: true);
        if (Array.TrueForAll(connectors, connector => connector.IsSupplied))
        {
            AnimateConnected();
            return true;
        }

        IsConnected = false;
        RestoreFloatingIcon();
        return false;
    }

    /// <summary>Makes the house fed or unfed at once and in silence.</summary>
    public void SetConnected(bool connected) => SetAllNeeds(connected, animate: false);

    public void AnimateConnected()
    {
        SetAllNeeds(true, animate: true);
        foreach (HouseConnector connector in connectors)
            connector.Celebrate();

        float strength = Stage.Current.Host.Random.Range(0.05f, 0.15f);
        cityGO.PunchScale(strength, strength + 0.05f, vibrations: 5, elasticity: 1);
    }

    public void AnimateDisconnected() => SetAllNeeds(false, animate: true);

    /// <summary>Shows the icon while the house is unfed, with what is still missing.</summary>
    public void RestoreFloatingIcon()
    {
        floatingIcon.Active = !IsConnected;
        if (secondaryBuildingType == BuildingType.none || connectors is not [var primary, { IsSupplied: false }])
            floatingIcon.SetColorAndType(buildingType, ShownColor);
        else if (primary.IsSupplied)
            floatingIcon.SetColorAndType(secondaryBuildingType, ShownColorSecondary);
        else
            floatingIcon.SetColorsAndTypes(buildingType, ShownColor, secondaryBuildingType, ShownColorSecondary);
    }

    private void SetAllNeeds(bool met, bool animate)
    {
        IsConnected = met;
        foreach (HouseConnector connector in connectors)
            connector.SetSupplied(met, animate);
        RestoreFloatingIcon();
    }
}
