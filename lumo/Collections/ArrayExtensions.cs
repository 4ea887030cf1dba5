using System;

public static class ArrayExtensions
{
    public static void ForEach<T>(this T[] array, Action<T> callback) => Array.ForEach(array, callback);

    public static void ForEach<T>(this T[] array, Action<T, int> callback)
    {
        for (var index = 0; index < array.Length; index++)
        {
            callback(array[index], index);
        }
    }

    public static TOutput[] ConvertAll<T, TOutput>(this T[] array, Converter<T, TOutput> converter) =>
        Array.ConvertAll(array, converter);
}
