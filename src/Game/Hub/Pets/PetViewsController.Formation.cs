namespace Haven.Game.Hub.Pets;

internal sealed partial class PetViewsController
{
    /// <summary>Metres from one row to the next; twice as many between rows of giants.</summary>
    internal float _petViewRowsDelta;
    internal float _petViewClosestRowDistance;

    /// <summary>The spread of a row, in half turns.</summary>
    internal float _petViewRowsSector;

    /// <summary>The places in each row, nearest first. A giant takes two.</summary>
    internal required int[] _petsInRows;

    private Vector3[] _petsFollowLocalPositions = [];

    /// <summary>Seats normal pets from the front and giants in the rows behind; a pet without a place keeps zero.</summary>
    private void UpdateFollowPositions()
    {
        _petsFollowLocalPositions = new Vector3[_petViewsActive.Count];
        var (normal, giants) = (Waiting(isGiant: false), Waiting(isGiant: true));
        var last = 0;
        for (var row = 0; row < _petsInRows.Length && SeatRow(normal, _petsInRows[row], row); row++)
        {
            last = row;
        }

        var giantRow = last + 1;
        while (
            giantRow < _petsInRows.Length && SeatRow(giants, _petsInRows[giantRow] / 2, last + 2 * (giantRow - last))
        )
        {
            giantRow++;
        }
    }

    private Queue<int> Waiting(bool isGiant) =>
        new(Enumerable.Range(0, _petViewsActive.Count).Where(i => _petViewsActive[i].PetData!.IsGiant == isGiant));

    /// <returns>Whether anybody was seated.</returns>
    private bool SeatRow(Queue<int> waiting, int places, int rowsBack)
    {
        var count = Math.Min(places, waiting.Count);
        var distance = _petViewClosestRowDistance + _petViewRowsDelta * rowsBack;
        var step = _petViewRowsSector * MathF.PI / (count + 1);
        var first = (MathF.PI - step * (count - 1)) / 2;
        for (var place = 0; place < count; place++)
        {
            var (sin, cos) = MathF.SinCos(first + place * step);
            _petsFollowLocalPositions[waiting.Dequeue()] = new Vector3(cos, 0, -sin) * distance;
        }

        return count > 0;
    }
}
