// What crosses to the SDK as a MosvelBridge_Map. An absent value goes as the empty text.
global using TextMap = System.Collections.Generic.IReadOnlyDictionary<string, string?>;
