using Quor.Content;

// Makes whatever content is missing or stale. Job names as arguments make just those, stale or not; --list names them all.
ContentJob[] jobs =
[
    new MaterialsJob(),
    new SharedPartsJob(),
    new SoundsJob(),
    new RoomsJob(),
    new CarBundlesJob(),
    new CarImagesJob(),
    new DecalsJob(),
    new DropsJob(),
];

var generator = new Generator(Checkout.Path("src"), Checkout.ContentFolder, Console.Error);
if (args is ["--list"])
{
    Array.ForEach(jobs, job => Console.WriteLine($"{job.Name} {generator.HashOfSources(job)}"));
    return 0;
}

if (args.Except(jobs.Select(job => job.Name)).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"There is no content job \"{unknown}\"; --list names them.");
    return 2;
}

generator.Run(jobs.Where(job => args.Length == 0 || args.Contains(job.Name)), force: args.Length > 0);
return 0;
