namespace Ringway.Game;

/// <summary>An experiment in turning the slices of a puzzle cube. Faces 0, 1, 3 and 5 are its front, bottom, back and top.</summary>
public sealed class ArrumadorDeCubo : Component
{
    const int Faces = 6, Side = 3;

    /// <summary>By face, row and column.</summary>
    public readonly int[,,] cubo = new int[Faces, Side, Side];

    public void moverFaceColunaParaCima(int j)
    {
        for (var i = 0; i < Side; i++)
            Cycle(i, j, [0, 1, 3, 5]);
    }

    public void moverFaceLinhaParaDireita(int i)
    {
        for (var j = 0; j < Side; j++)
            Cycle(i, j, [0, 2, 3, 4]);
    }

    protected override void OnStart()
    {
        for (var face = 0; face < Faces; face++)
            for (var cell = 0; cell < Side * Side; cell++)
                cubo[face, cell / Side, cell % Side] = face;
        for (var j = 0; j < Side; j++)
            moverFaceColunaParaCima(j);
    }

    /// <summary>Each face takes the cell of the next, and the last that of the first.</summary>
    void Cycle(int row, int column, ReadOnlySpan<int> faces)
    {
        var first = cubo[faces[0], row, column];
        for (var k = 0; k < faces.Length - 1; k++)
            cubo[faces[k], row, column] = cubo[faces[k + 1], row, column];
        cubo[faces[^1], row, column] = first;
    }
}
