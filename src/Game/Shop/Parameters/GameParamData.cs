namespace Haven.Game.Shop.Parameters;

/// <summary>The game parameters in the save.</summary>
[Serializable]
internal sealed class GameParamData
{
    public List<GameParameter> GameParams = [];
}
