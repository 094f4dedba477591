/*
 * Describe one changed item by its index or key; a replacement carries the value before and after.
 */
namespace Tavrel.Application.Collections;

public readonly record struct ListItemEvent<T>(int Index, T Value);

public readonly record struct ListReplaceEvent<T>(int Index, T OldValue, T NewValue);

public readonly record struct DictionaryItemEvent<TKey, TValue>(TKey Key, TValue Value);

public readonly record struct DictionaryReplaceEvent<TKey, TValue>(TKey Key, TValue OldValue, TValue NewValue);
