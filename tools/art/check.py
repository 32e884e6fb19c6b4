"""Checks every art file parses as XML and carries width/height matching its viewBox."""
import glob, sys, xml.etree.ElementTree as ET
bad = 0
for p in sorted(glob.glob("src/Content/Art/**/*.svg", recursive=True)):
    try:
        r = ET.parse(p).getroot()
        w, h = float(r.get("width")), float(r.get("height"))
        vb = [float(v) for v in r.get("viewBox").split()]
        if vb[2] != w or vb[3] != h:
            print("viewBox mismatch", p); bad += 1
    except Exception as e:
        print("BAD", p, e); bad += 1
print("checked, bad =", bad)
