using System.Numerics;
using Engine;

public partial class ReadArrayTexture
{
    /// <summary>Play position → picture number for a sheet of the given grid read in the given order.</summary>
    public static int[] PlayTable(int rows, int columns, ReadOrder order)
    {
        int count = rows * columns;
        var table = new int[count];
        for (int i = 0; i < rows; i++)
        {
            for (int j = 0; j < columns; j++)
            {
                int k = (i * columns) + j;
                int e = -1 - j;
                int picture = order switch
                {
                    ReadOrder.R2L => (columns * (rows - i)) + e,
                    ReadOrder.U2D => ((j % rows) * columns) + (k / rows),
                    ReadOrder.D2U => ((e + columns) % rows * columns) + (((columns * (rows - i)) + e) / rows),
                    _ => k,
                };
                // Non-square grids can map outside the sheet in the column orders; keep to it.
                table[k] = Math.Clamp(picture, 0, count - 1);
            }
        }
        return table;
    }

    /// <summary>Texture offset of each picture: row 0 is the top of the sheet, texture y grows upward.</summary>
    public static Vector2[] WindowOffsets(int rows, int columns)
    {
        var offsets = new Vector2[rows * columns];
        for (int i = 0; i < rows; i++)
        {
            for (int j = 0; j < columns; j++)
            {
                offsets[(i * columns) + j] = new Vector2((float)j / columns, (float)(rows - i - 1) / rows);
            }
        }
        return offsets;
    }

    /// <summary>Each picture of the sheet copied into a texture of its own (whole-pixel blocks).</summary>
    public static Texture2D[] CutPictures(Texture2D sheet, int rows, int columns)
    {
        int blockWidth = sheet.Width / columns;
        int blockHeight = sheet.Height / rows;
        var pictures = new Texture2D[rows * columns];
        for (int i = 0; i < rows; i++)
        {
            for (int j = 0; j < columns; j++)
            {
                var picture = new Texture2D(blockWidth, blockHeight, mipChain: false);
                picture.SetPixels(sheet.GetPixels(j * blockWidth, (rows - i - 1) * blockHeight, blockWidth, blockHeight));
                picture.Apply();
                pictures[(i * columns) + j] = picture;
            }
        }
        return pictures;
    }
}
