// Validates every .glb under a folder, also those inside bundles (ZIP files), and prints one line for each model with
// errors or warnings, then a total.
const fs = require('fs');
const path = require('path');
const zlib = require('zlib');
const validator = require('gltf-validator');

/**
 * Indexed by the validator's severity number, 0 or 1; higher numbers are filtered out before the
 * lookup.
 */
const Severity = ['error', 'warning'];

function* filesUnder(folder) {
    // Sorted, because the order of a directory listing depends on the file system and the output
    // should be comparable between runs.
    for (const entry of fs.readdirSync(folder, { withFileTypes: true }).sort((a, b) => a.name.localeCompare(b.name))) {
        const full = path.join(folder, entry.name);
        if (entry.isDirectory()) yield* filesUnder(full);
        else yield full;
    }
}

// The entries of a ZIP file, read from its central directory.
function* zipEntries(bytes) {
    // The end record lies at the tail of the file, so the search runs backwards; the same four
    // bytes could occur earlier, inside packed data.
    const end = bytes.lastIndexOf(Buffer.from([0x50, 0x4b, 0x05, 0x06]));
    if (end < 0) throw new Error('not a ZIP file');
    const count = bytes.readUInt16LE(end + 10);
    let at = bytes.readUInt32LE(end + 16);
    for (let i = 0; i < count; i++) {
        const method = bytes.readUInt16LE(at + 10);
        const packed = bytes.readUInt32LE(at + 20);
        const nameLength = bytes.readUInt16LE(at + 28);
        const extraLength = bytes.readUInt16LE(at + 30);
        const commentLength = bytes.readUInt16LE(at + 32);
        const local = bytes.readUInt32LE(at + 42);
        const name = bytes.toString('utf8', at + 46, at + 46 + nameLength);
        // The local header repeats the name and extra field with lengths of its own, which can
        // differ from the central directory's. With a header at 100, a name of 5 bytes and no
        // extra field, the data starts at 135.
        const start = local + 30 + bytes.readUInt16LE(local + 26) + bytes.readUInt16LE(local + 28);
        const data = bytes.subarray(start, start + packed);
        // Unpacking waits until read is called, so entries that are not models cost nothing.
        // Method 8 is deflate.
        yield { name, read: () => (method === 8 ? zlib.inflateRawSync(data) : data) };
        at += 46 + nameLength + extraLength + commentLength;
    }
}

function* models(folder) {
    for (const file of filesUnder(folder)) {
        const relative = path.relative(folder, file);
        if (file.toLowerCase().endsWith('.glb')) {
            yield { name: relative, read: () => fs.readFileSync(file) };
        } else if (file.endsWith('.assetbundle') || relative.startsWith(path.join('server', 'bundles'))) {
            for (const entry of zipEntries(fs.readFileSync(file))) {
                if (entry.name.toLowerCase().endsWith('.glb')) yield { name: `${relative}: ${entry.name}`, read: entry.read };
            }
        }
    }
}

(async () => {
    let checked = 0;
    let failed = 0;
    for (const model of models(process.argv[2])) {
        const report = await validator.validateBytes(new Uint8Array(model.read()));
        const found = report.issues.messages.filter(message => message.severity <= 1);
        checked++;
        // Counts models, not errors; a model with warnings alone is printed but does not fail the
        // run.
        if (report.issues.numErrors > 0) failed++;
        for (const message of found.slice(0, 5)) {
            console.log(`${model.name}: ${Severity[message.severity]} ${message.code} at ${message.pointer ?? ''}: ${message.message}`);
        }
    }

    console.log(`${checked} models checked, ${failed} with errors`);
    // Checking no models at all also gives status 1, so a wrong or empty folder cannot pass for
    // success.
    process.exitCode = failed > 0 || checked === 0 ? 1 : 0;
})();
