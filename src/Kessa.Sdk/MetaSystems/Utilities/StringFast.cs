namespace Kessa.Sdk.MetaSystems;

/// <summary>A reusable buffer for a text that is rebuilt often. It allocates only to grow, or when read after a change.</summary>
public sealed class StringFast(int initialCapacity = 32)
{
    char[] m_buffer = new char[initialCapacity];
    int m_bufferPos;
    string? m_stringGenerated = "";

    public int Capacity => m_buffer.Length;

    public StringFast Clear()
    {
        (m_bufferPos, m_stringGenerated) = (0, null);
        return this;
    }

    public StringFast Append(string value)
    {
        if (m_bufferPos + value.Length > Capacity)
            Array.Resize(ref m_buffer, Math.Max(Capacity + value.Length, Capacity * 2));
        value.CopyTo(m_buffer.AsSpan(m_bufferPos));
        (m_bufferPos, m_stringGenerated) = (m_bufferPos + value.Length, null);
        return this;
    }

    public StringFast Append(object? value) => Append(value?.ToString() ?? "");

    public void Set<T1, T2>(T1 str1, T2 str2) => Clear().Append(str1).Append(str2);

    public override string ToString() => m_stringGenerated ??= new string(m_buffer, 0, m_bufferPos);
}
