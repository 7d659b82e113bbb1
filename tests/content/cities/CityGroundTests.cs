using Ringway.Content.Cities;

namespace Ringway.Content.Tests;

public class CityGroundTests
{
    [Theory]
    [InlineData("newyork", 40.80, -73.982, LandUse.Water, 0)] // the Hudson, drawn by hand
    [InlineData("newyork", 40.45, -73.8, LandUse.Water, 0)]
    [InlineData("newyork", 40.755, -73.984, LandUse.Downtown, 0)]
    [InlineData("newyork", 40.761, -73.951, LandUse.Urban, 0)] // landfill within a hand-drawn river
    [InlineData("sanfrancisco", 37.82, -122.478, LandUse.Water, 0)]
    [InlineData("riodejaneiro", -22.9486, -43.1566, LandUse.Forest, 396)] // Sugarloaf, not shaved for the routes beside it
    [InlineData("sydney", -33.96, 151.18, LandUse.Airport, 0)] // a runway built out into the bay
    public void Known_places_are_what_they_should_be(string key, double latitude, double longitude, LandUse use, float height)
    {
        var ground = CityGround.Of(GameDriver.Content, key);
        var point = ground.City.ToLocal(latitude, longitude);
        Assert.Equal(use, ground.LandUseAt(point));
        Assert.InRange(ground.HeightAt(point) - height, -8, 8);
    }
}
