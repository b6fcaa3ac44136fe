using PrefsWriter;

// Saves preferences in a loop until killed; the kill-during-save test checks what each kill leaves on disk.
if (args is not [var file])
{
    Console.Error.WriteLine("Usage: PrefsWriter FILE");
    return 2;
}
return GenerationWriter.Run(file, Console.Out, Console.Error);
